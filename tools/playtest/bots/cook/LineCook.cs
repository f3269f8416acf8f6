using static Mossbell.Playtest.Move;

namespace Mossbell.Playtest;

/// <summary>Knows how to work one cooking line. It lays out buns and dough beforehand, but cooks to order unless nothing can burn.</summary>
internal abstract class LineCook(RecipeStep[] recipe, PanView[] pans, ControlPan plateRow)
{
    private const int Unreachable = 99;

    /// <summary>The patience that a customer must have left for a dish to be topped: a topped dish that nobody takes blocks its plate.</summary>
    protected const float SecondsToFinish = 1.5f;

    private readonly Dictionary<TypePosChar, SceneObject> _stations = GamePlay.Instance.ListProductObj.Values
        .DistinctBy(station => station.TypePos).ToDictionary(station => station.TypePos, station => station.Node);

    private readonly Dictionary<(int From, int To), int> _distances = [];

    protected static bool MayUseBin => LevelRule.Current.Forbidden != LEVEL_TYPE.NO_RECYLE;

    protected PanView[] Pans => pans;

    protected Plate[] Plates { get; } = [.. plateRow.Node.GetAll<Plate>().Where(plate => plate.Node.ActiveInHierarchy)];

    protected RecipeStep[] Recipe => recipe;

    /// <summary>Every tap on this line that would do some good now.</summary>
    public IEnumerable<Move> Moves(List<(int Dish, float Patience)> orders) =>
        pans.Where(pan => pan.Looks == PanView.State.Burnt && MayUseBin).Select(pan => new Move(Aim.Assemble, pan.Node))
            .Concat(Work(orders.FindAll(order => Makes(order.Dish))));

    protected abstract IEnumerable<Move> Work(List<(int Dish, float Patience)> orders);

    protected SceneObject StationOf(RecipeStep step) => _stations[step.Station];

    /// <summary>The taps that turn what a plate holds into a dish.</summary>
    protected int Distance(int held, int dish)
    {
        if (!_distances.TryGetValue((held, dish), out var taps))
        {
            _distances[(held, dish)] = taps = Dish.Finished(held) == dish ? 0
                : recipe.SelectMany(step => step.Changes).Where(change => change.From == held)
                    .Select(change => 1 + Distance(change.To, dish)).Append(Unreachable).Min();
        }

        return taps;
    }

    protected bool CouldServe(Plate plate, List<(int Dish, float Patience)> orders) => orders.Exists(order => Distance(plate.foodtype, order.Dish) < Unreachable);

    /// <summary>The supply whose tap brings the plate that is nearest to a dish one step nearer.</summary>
    protected SceneObject? NextIngredient(int dish, List<(int Dish, float Patience)> orders)
    {
        int[] held = [.. Plates.Select(plate => plate.foodtype)];
        var nearest = held.Min(content => Distance(content, dish));
        return recipe.Where(step => step.Kind is StepKind.Place or StepKind.Top && StationOf(step).ActiveInHierarchy)
            .Where(step => step.Choose(held, id => orders.Exists(order => order.Dish == id)) is var (_, result) && Distance(result, dish) < nearest)
            .Select(StationOf)
            .FirstOrDefault();
    }

    private bool Makes(int dish) => Distance(Dish.None, dish) < Unreachable;
}
