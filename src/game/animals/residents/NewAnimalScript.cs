namespace Mossbell.Game;

/// <summary>Presents newly adopted pets: a box opens, the pets show in front of a turning light, and the panel closes by itself.</summary>
public sealed class NewAnimalScript : Component
{
    private const float PetScale = 1.35f;
    private const float BurstSeconds = 0.6f;
    private const float RevealSeconds = 2;
    private const float TurnSeconds = 3;

    public required SceneObject BoxGroup { get; init; }

    public required SceneObject RevealGroup { get; init; }

    public required Skeleton gift { get; init; }

    public required SceneObject light_spin { get; init; }

    public required SceneObject Create_animal_pos { get; init; }

    public List<SceneObject> animal_List { get; } = [];

    public required Particles ring { get; init; }

    public required Particles roll { get; init; }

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

    public void Animation_Play()
    {
        AudioManage.instance.PlayGiftSound();
        BoxGroup.SetActive(true);
        RevealGroup.SetActive(false);
        gift.Play("hd", plays: 1);
        gift.Completed = Gift_Event;
        ring.Node.SetActive(true);
        ring.Play();
    }

    protected override void OnEnable()
    {
        ring.Node.SetActive(false);
        roll.Node.SetActive(false);
        Animation_Play();
    }

    private void Gift_Event()
    {
        gift.Completed = null;
        ring.Node.SetActive(false);
        roll.Node.SetActive(true);
        roll.Play();
        BoxGroup.SetActive(false);
        Node.Hold(BurstSeconds).Unscaled().Then(() => RevealGroup.SetActive(true));
        light_spin.RotateTo(360, TurnSeconds, beyond360: true).From(0).Linear().Loop();
        StartRoutine(GameManager.Delay(RevealSeconds, Close));
    }

    private void Close()
    {
        light_spin.KillTweens();
        animal_List.ForEach(copy => copy.Destroy());
        animal_List.Clear();
        Node.SetActive(false);
    }
}
