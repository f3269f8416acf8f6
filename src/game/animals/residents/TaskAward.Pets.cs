/*
 * Restores the resident cats and dogs from their saved counts, adopts further ones and bathes
 * them. The public methods pick a species and hand it to the shared Restore, Adopt or Bathe, while
 * PetKind holds the pets, their spawn points and the bath flags. Cats, Dogs and the two effect
 * prefabs must be set before any of these run, which PetQuarters.Furnish does. A pet starts to
 * walk once its bath is on record: Restore starts it at once, Bathe shortly after the foam
 * appears.
 */
namespace Mossbell.Game;

// The roster of resident cats and dogs.
public sealed partial class TaskAward
{
    private const float RestoredPetSpacing = 40;
    private const float ArrivalSeconds = 4;
    private const float BubbleSeconds = 4;
    private const float ShineSeconds = 3;

    // The tub and its foam pop up in this while; the pet is seen to come out clean, not to be clean before it gets in.
    private const float FoamUpSeconds = 0.3f;
    private const float ShineHeight = 0.8f;
    private const float StoryAfterPet = 5;

    public SceneObject paopao_Prefabs { get; set; } = null!;

    public SceneObject? paopao { get; private set; }

    public SceneObject shan_Prefabs { get; set; } = null!;

    public SceneObject? shan { get; private set; }

    public PetKind Cats { get; set; } = null!;

    public PetKind Dogs { get; set; } = null!;

    /// <summary>
    /// The index is the floor, 0 to 3, so both kinds need at least four spawn points.
    /// </summary>
    public SceneObject Zero_createKittypos => Cats.SpawnPoints[0];

    public SceneObject Zero_createDogpos => Dogs.SpawnPoints[0];

    public SceneObject One_createKittypos => Cats.SpawnPoints[1];

    public SceneObject One_createDogpos => Dogs.SpawnPoints[1];

    public SceneObject Two_createKittypos => Cats.SpawnPoints[2];

    public SceneObject Two_createDogpos => Dogs.SpawnPoints[2];

    public SceneObject Three_createKittypos => Cats.SpawnPoints[3];

    public SceneObject Three_createDogpos => Dogs.SpawnPoints[3];

    public List<SceneObject> kitty_Array => Cats.Pets;

    public List<SceneObject> dog_Array => Dogs.Pets;

    public void Initialize_KittyAndDog()
    {
        Restore(Cats, GameManager.Main.Current_Kitty);
        Restore(Dogs, GameManager.Main.Current_Dog);
    }

    /// <summary>Adopts the next cat or dog. Its floor follows from the count, and the entry knows which list it is on.</summary>
    public void New_Animal(int type, SceneObject? parentPos, SceneObject? taskaward, bool iscake, bool isNewAnimalPanle)
    {
        if (type == TaskReward.Cat)
        {
            New_Kitty(parentPos, isNewAnimalPanle);
        }
        else if (type == TaskReward.Dog)
        {
            New_Dog(parentPos, isNewAnimalPanle);
        }

        // Reached for any type, and also when the house is full, so the task completes even if no
        // pet was added.
        Complete(taskaward, StoryAfterPet);
    }

    /// <summary>
    /// The count that Adopt returns is what Initialize_KittyAndDog reads back to rebuild the
    /// roster.
    /// </summary>
    public void New_Kitty(SceneObject? parentPos, bool isPanle) => GameManager.Main.Current_Kitty = Adopt(Cats, isPanle);

    public void New_Dog(SceneObject? parentPos, bool isPanle) => GameManager.Main.Current_Dog = Adopt(Dogs, isPanle);

    public void Bath(int type, int num, SceneObject? taskaward, bool cake)
    {
        SuspendTaskButton(StoryAfterPet);
        if (type == TaskReward.Cat)
        {
            Kitty_Bath(num);
        }
        else if (type == TaskReward.Dog)
        {
            Dog_Bath(num);
        }

        Complete(taskaward, StoryAfterPet);
    }

    public void Kitty_Bath(int num) => Bathe(Cats, num);

    public void Dog_Bath(int num) => Bathe(Dogs, num);

    public void Create_PaoPao(SceneObject pos)
    {
        AudioManage.instance.PlaypaopaoSound();
        paopao = paopao_Prefabs.Clone(pos);
        // Bound to this very clone, so a second bath that replaces paopao within the 4 seconds
        // doesn't redirect the removal.
        Invoke(paopao.Destroy, BubbleSeconds);
        StartRoutine(GameManager.Delay(BubbleSeconds, () =>
        {
            AudioManage.instance.stopSound();
            Create_Shan(pos);
        }));
    }

    public void Create_Shan(SceneObject pos)
    {
        // A sibling of the pet, not its child, so the sparkle stays put while the pet walks on.
        // After a first bath the pet has been walking for 3.7 seconds by now (4 less 0.3), so its
        // position is read here and not at the start.
        shan = shan_Prefabs.Clone(pos.Parent!);
        shan.WorldPosition = pos.WorldPosition + (0, ShineHeight);
        Invoke(shan.Destroy, ShineSeconds);
    }

    private void Restore(PetKind kind, int count)
    {
        for (var index = 0; index < Math.Min(count, PetKind.Capacity); index++)
        {
            var pet = kind.Create(index);
            // Fans the pets out from where Create put them: 0, 40, 80 and so on.
            pet.Node.X += RestoredPetSpacing * index;
            pet.Node.SetActive(true);
            if (PetKind.IsBathed(kind.Name, index))
            {
                LetRoam(pet);
            }
        }
    }

    /// <returns>How many of the kind there are now. A full house takes no more.</returns>
    private int Adopt(PetKind kind, bool reveal)
    {
        if (kind.Pets.Count < PetKind.Capacity)
        {
            var pet = kind.Create(kind.Pets.Count).Node;
            var panel = AllUI.INSTANCE.NewAnimal_Panle;
            panel.Create_Animal_(pet);
            // With reveal false, an open panel stays open and a closed one stays closed.
            panel.Node.SetActive(reveal || panel.Node.ActiveSelf);
            StartRoutine(GameManager.Delay(ArrivalSeconds, () => pet.SetActive(true)));
        }

        return kind.Pets.Count;
    }

    private void Bathe(PetKind kind, int index)
    {
        // A converted save can ask for the bath of a pet that is clean already, or not there yet.
        var wasClean = PetKind.IsBathed(kind.Name, index);
        // The old flag has to be read before this, or a first bath would look like a repeat and
        // the pet would never set off. The flag is stored even when no pet has this index.
        PetKind.StoreBath(kind.Name, index);
        if (kind.Pets.ElementAtOrDefault(index) is { } pet)
        {
            Create_PaoPao(pet);
            // A clean pet got its walk from Restore or an earlier bath, and a second Walk_Move
            // would run beside the first.
            if (!wasClean)
            {
                StartRoutine(GameManager.Delay(FoamUpSeconds, () => LetRoam(pet.Get<ResidentPet>())));
            }
        }
    }

    private void LetRoam(ResidentPet pet)
    {
        pet.Neat();
        StartRoutine(pet.Walk_Move());
    }
}
