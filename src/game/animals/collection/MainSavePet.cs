namespace Mossbell.Game;

/// <summary>The stored record of the collection: the ids of the owned pets, in the order in which they were first seen.</summary>
public readonly record struct MainSavePet(List<int> mainSavePet_List)
{
    public void AddPet(int i) => mainSavePet_List.Add(i);
}
