namespace Mossbell.Game;

/// <summary>The names and descriptions of the collectable pets, by pet id. They stand in the text tables as Pets.ID.Name and Pets.ID.About.</summary>
public static class Pet_Value
{
    public static readonly string[] cn_name = Column(Name, words => words.Chinese);

    public static readonly string[] cn_message = Column(About, words => words.Chinese);

    public static readonly string[] en_name = Column(Name, words => words.English);

    public static readonly string[] en_message = Column(About, words => words.English);

    public static readonly string[] jap_name = Column(Name, words => words.Japanese);

    public static readonly string[] jap_message = Column(About, words => words.Japanese);

    /// <summary>A pet's name, as the album shows it.</summary>
    public static Words Name(int id) => Words.Of($"Pets.{id}.Name");

    /// <summary>What the album says of a pet.</summary>
    public static Words About(int id) => Words.Of($"Pets.{id}.About");

    private static string[] Column(Func<int, Words> texts, Func<Words, string> language) =>
        [.. Enumerable.Range(0, PetSpecies.PetCount).Select(id => language(texts(id)))];
}
