using static Mossbell.Playtest.Move;

namespace Mossbell.Playtest;

/// <summary>Works a line whose food is cooked first and then put together on a plate: all but the pizzas.</summary>
internal sealed class PanLineCook(RecipeStep[] recipe, PanView[] pans, ControlPan plateRow) : LineCook(recipe, pans, plateRow)
{
    protected override IEnumerable<Move> Work(List<(int Dish, float Patience)> orders)
    {
        var collect = Recipe.Single(step => step.Kind == StepKind.Collect);
        bool AwaitsFood(Plate plate) => collect.Changes.Any(change => change.From == plate.foodtype);
        var room = Plates.Count(AwaitsFood);
        var onPans = Pans.Count(pan => pan.HoldsGoodFood);
        var mostUrgent = orders.Count > 0 ? orders[0].Patience : float.MaxValue;
        foreach (var pan in Pans.Where(pan => pan.IsReady && room > 0))
        {
            yield return new Move(pan.Looks == PanView.State.AboutToBurn ? Aim.SaveFromBurning : Aim.Assemble, pan.Node, mostUrgent);
        }

        // Nothing goes on a pan unless a plate will be there to take it.
        var isShort = orders.Count > onPans + Plates.Count(plate => !AwaitsFood(plate) && CouldServe(plate, orders));
        if ((isShort || GameTestSetting.isNofire) && onPans < room && Pans.Any(pan => pan.Looks == PanView.State.Empty))
        {
            yield return new Move(isShort ? Aim.StartCooking : Aim.Prepare, StationOf(Recipe.Single(step => step.Kind == StepKind.Load)), mostUrgent);
        }

        foreach (var (dish, patience) in orders)
        {
            if (Array.Find(Plates, plate => plate.foodtype == dish) is { } ready)
            {
                yield return new Move(Aim.Serve, ready.Node, patience);
            }
            else if (patience > SecondsToFinish && NextIngredient(dish, orders) is { } supply)
            {
                yield return new Move(Aim.Assemble, supply, patience);
            }
        }

        // A bun or a bed of rice, for food that is on its way or already on a plate.
        if (Array.Find(Recipe, step => step.Kind == StepKind.Place) is { } bun && bun.Choose([.. Plates.Select(plate => plate.foodtype)], _ => false) is not null)
        {
            yield return new Move(Aim.Prepare, StationOf(bun));
        }

        if (MayUseBin && orders.Count > 0 && !Plates.Any(plate => CouldServe(plate, orders)))
        {
            yield return new Move(Aim.Bin, Plates[0].Node);
        }
    }
}
