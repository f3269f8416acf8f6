using System.Text.Json;

namespace Mossbell.Game;

/// <summary>Reads and writes the record of owned pets. Every read goes back to the store.</summary>
public sealed class Pet_Save
{
    /// <summary>The species of the newest pet, until the album has shown it.</summary>
    public const string NewPetKey = "New_Pet";

    private const string RecordKey = "MainPet";

    private MainSavePet mainSave_Pet = new([]);

    public static Pet_Save Main { get; } = new();

    public MainSavePet mainSavePet
    {
        get
        {
            LoadPet();
            return mainSave_Pet;
        }

        set
        {
            mainSave_Pet = value;
            SavePet();
        }
    }

    /// <summary>Present once the pet has been seen.</summary>
    public static string SeenKey(int id) => $"Pet_Id{id}";

    /// <summary>1 once the pet's card has had its sparkle.</summary>
    public static string SparkledKey(int id) => $"shanxingxing{id}";

    public List<int> GetPet() => mainSavePet.mainSavePet_List;

    /// <summary>A record that is absent or can't be read is rebuilt from the pets' own keys, so that only their order is lost.</summary>
    public void LoadPet()
    {
        if (Parse(Prefs.GetString(RecordKey)) is { mainSavePet_List: not null } record)
        {
            mainSave_Pet = record;
        }
        else
        {
            mainSavePet = new MainSavePet([.. Enumerable.Range(0, PetSpecies.PetCount).Where(id => Prefs.HasKey(SeenKey(id)))]);
        }
    }

    public void SavePet() => Prefs.SetString(RecordKey, JsonSerializer.Serialize(mainSave_Pet));

    /// <summary>For dogs and cats alike.</summary>
    public void AddCatAndSave(int i)
    {
        mainSavePet.AddPet(i);
        SavePet();
    }

    private static MainSavePet? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<MainSavePet>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
