namespace Mossbell.Game;

/// <summary>The cats or the dogs of the building: their templates, where they arrive, and those that are there.</summary>
/// <param name="name">"Kitty" or "Dog", from which the templates' paths and the stored keys are made.</param>
/// <param name="spawnPoints">One for each floor.</param>
public sealed class PetKind(string name, SceneObject[] spawnPoints)
{
    public const int Capacity = 7;

    private const int PetsAFloor = 2;

    public SceneObject[] SpawnPoints => spawnPoints;

    /// <summary>In the order of adoption.</summary>
    public List<SceneObject> Pets { get; } = [];

    public bool IsBathed(int index) => Prefs.GetInt(BathKey(index)) == 1;

    public void StoreBath(int index) => Prefs.SetInt(BathKey(index), 1);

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

    private string BathKey(int index) => $"{name}_Neat{index}";
}
