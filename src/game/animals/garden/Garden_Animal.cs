namespace Mossbell.Game;

/// <summary>The garden: calls visitors to its spots, restores them after a restart, and leaves their gifts when they go.</summary>
public sealed class Garden_Animal : Component
{
    private const int MostVisitors = 4;
    private const float FadeInSeconds = 2;
    private const float FadeOutSeconds = 1;
    private const float ForgetSeconds = 1.1f;

    public static Garden_Animal? Instance { get; private set; }

    public required Garden_Bowl bowl { get; init; }

    /// <summary>The pets' templates by id. They are builders, so that a pet's pictures load only once it is shown.</summary>
    public required Func<SceneObject>[] allanimal_game { get; init; }

    public required SceneObject[] animal_Pos { get; init; }

    public List<SceneObject> current_animal { get; } = [];

    public List<int> current_animal_id { get; } = [];

    /// <summary>One for each spot.</summary>
    public required Garden_Gift[] allgift { get; init; }

    public static string OccupiedKey(int spot) => $"IsAnimal_Pos{spot}";

    public static int Is_Animal_Species(int num) => PetSpecies.Of(num);

    public Pet_This CreateFigure(int id, SceneObject parent)
    {
        var pet = allanimal_game[id]().Get<Pet_This>();
        (pet.id, pet.species) = (id, Is_Animal_Species(id));
        pet.Node.SetParent(parent);
        return pet;
    }

    public void Initialize_Gift() => Array.ForEach(allgift, gift => gift.Node.SetActive(gift.IsWaiting));

    /// <param name="isbowl">The visitors walk in.</param>
    public void Create_Animal(bool isbowl)
    {
        Destroy_AllAnimal(isAtOnce: true);
        List<int> usedSpots = [];

        // The bound is drawn anew for each pass, which makes a full garden rare.
        for (var pass = 0; pass < Rng.Range(1, MostVisitors + 1); pass++)
        {
            var id = DrawUnused(allanimal_game.Length, current_animal_id);
            var spot = DrawUnused(animal_Pos.Length, usedSpots);
            var pet = Seat(id, spot);
            pet.Node.FadeTo(1, FadeInSeconds).From(0);
            if (isbowl)
            {
                pet.Move(animal_Pos[spot], spot);
            }

            Prefs.SetInt(VisitorKey(spot), id);
            Prefs.SetInt(OccupiedKey(spot), 1);
        }
    }

    public void Show_Award()
    {
        foreach (var spot in OccupiedSpots())
        {
            allgift[spot].IsWaiting = true;
        }
    }

    public void Destroy_AllAnimal(bool isAtOnce)
    {
        for (var spot = 0; spot < animal_Pos.Length; spot++)
        {
            Prefs.DeleteKey(VisitorKey(spot));
            Prefs.DeleteKey(OccupiedKey(spot));
        }

        // A clearing that is still due from the last visitors must not forget the next ones.
        CancelInvoke(ForgetVisitors);
        if (isAtOnce)
        {
            current_animal.ForEach(visitor => visitor.Destroy());
            ForgetVisitors();
        }
        else
        {
            current_animal.ForEach(visitor => visitor.FadeTo(0, FadeOutSeconds).Then(visitor.Destroy));
            Invoke(ForgetVisitors, ForgetSeconds);
        }
    }

    /// <summary>For developers: calls visitors without a feeding.</summary>
    public void Test_ss() => Create_Animal(isbowl: false);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Initialize_Animal();
        Initialize_Gift();
    }

    private static string VisitorKey(int spot) => $"Animal_Pos{spot}";

    private static int DrawUnused(int count, List<int> used)
    {
        used.Add(Rng.Pick([.. Enumerable.Range(0, count).Except(used)]));
        return used[^1];
    }

    private IEnumerable<int> OccupiedSpots() => Enumerable.Range(0, animal_Pos.Length).Where(spot => Prefs.GetInt(OccupiedKey(spot)) == 1);

    private void Initialize_Animal()
    {
        if (bowl.is_food != 1)
        {
            return;
        }

        foreach (var spot in OccupiedSpots())
        {
            var id = Prefs.GetInt(VisitorKey(spot));
            if (Is_Animal_Species(id) != PetSpecies.None)
            {
                Seat(id, spot);
            }
        }
    }

    private Pet_This Seat(int id, int spot)
    {
        var pet = CreateFigure(id, animal_Pos[spot]);
        pet.This_Value();
        pet.Expression();
        pet.AddBtn_Function(pet.Btn_DownExpression);
        current_animal.Add(pet.Node);
        return pet;
    }

    private void ForgetVisitors()
    {
        current_animal.Clear();
        current_animal_id.Clear();
    }
}
