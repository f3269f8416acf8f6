namespace Mossbell.Game;

/// <summary>What follows from the id of a collectable pet. Ids run in sixes: dogs, cats, dogs, cats.</summary>
public static class PetSpecies
{
    public const int None = 0;
    public const int Dog = 1;
    public const int Cat = 2;
    public const int PetCount = 24;

    public static int Of(int id) => id is < 0 or >= PetCount ? None : id / 6 % 2 == 0 ? Dog : Cat;

    /// <summary>Which of its species' four sounds the pet makes.</summary>
    public static int VoiceOf(int id) => Of(id) == None ? 0 : (id / 12 * 2) + (id / 3 % 2);
}
