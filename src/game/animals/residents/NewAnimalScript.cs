namespace Mossbell.Game;

/// <summary>Presents newly adopted pets: a box opens, the pets show in front of a turning light, and the panel closes by itself.</summary>
public sealed class NewAnimalScript : BurstingBox
{
    private const float PetScale = 1.35f;
    private const float RevealSeconds = 2;

    public required SceneObject Create_animal_pos { get; init; }

    public List<SceneObject> animal_List { get; } = [];

    /// <summary>Adds a copy of the pet to the running reveal, or to the next one.</summary>
    public void Create_Animal_(SceneObject animal)
    {
        var copy = animal.Clone(Create_animal_pos).Sorted("Player");
        var view = copy.Get<ResidentPet>().frontView;
        view.Node.Scale = Vec.All(PetScale);
        view.Play("hello");
        copy.SetActive(true);
        animal_List.Add(copy);
    }

    protected override void Gift_Event()
    {
        base.Gift_Event();
        StartRoutine(GameManager.Delay(RevealSeconds, Close));
    }

    private void Close()
    {
        animal_List.ForEach(copy => copy.Destroy());
        animal_List.Clear();
        Node.SetActive(false);
    }
}
