namespace Mossbell.Game;

/// <summary>The cats or the dogs of the building: their templates, where they arrive, and those that are there.</summary>
/// <param name="name"><see cref="CatName"/> or <see cref="DogName"/>, from which the templates' paths and the stored keys are made.</param>
/// <param name="spawnPoints">One for each floor.</param>
public sealed class PetKind(string name, SceneObject[] spawnPoints)
{
    public const int Capacity = 7;
    public const string CatName = "Kitty";
    public const string DogName = "Dog";

    private const int PetsAFloor = 2;

    public SceneObject[] SpawnPoints => spawnPoints;

    /// <summary>In the order of adoption.</summary>
    public List<SceneObject> Pets { get; } = [];

    public string Name => name;

    public static bool IsBathed(string kind, int index) => Prefs.GetInt(BathKey(kind, index)) == 1;

    public static void StoreBath(string kind, int index) => Prefs.SetInt(BathKey(kind, index), 1);

    /// <summary>Stores the first few of each kind as clean.</summary>
    public static void StoreBaths(int count)
    {
        for (var index = 0; index < count; index++)
        {
            StoreBath(CatName, index);
            StoreBath(DogName, index);
        }
    }

    /// <summary>Puts a pet on the spawn point of its floor, hidden and dirty.</summary>
    public ResidentPet Create(int index)
    {
        var pet = Templates.Load($"{name}/{name}_{index + 1}").Hidden().Get<ResidentPet>();
        (pet.id, pet.tower) = (index, (CurrentTower)(index / PetsAFloor));
        var spawn = spawnPoints[(int)pet.tower];
        pet.Node.At(spawn.Position + pet.Node.Position).SetParent(spawn.Parent!);
        pet.Dirty();
        Pets.Add(pet.Node);
        return pet;
    }

    private static string BathKey(string kind, int index) => $"{kind}_Neat{index}";
}
