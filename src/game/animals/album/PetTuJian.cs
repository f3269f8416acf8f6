/*
 * Rebuilds the album's cards whenever its node is enabled, then picks the tab to show. OnEnable
 * starts the opening motion, has Create_Pet_1 deal the stored ids out to the Dogs and Cats pages,
 * and ends in Open_Dog or Open_Kitty, which select a page and present it. The species under
 * Pet_Save.NewPetKey, set when a pet is first seen, steers that choice and is then reset.
 */
namespace Mossbell.Game;

/// <summary>The pet album: a tab of dogs and a tab of cats, rebuilt from the collection each time it opens.</summary>
public sealed class PetTuJian : Component
{
    public static PetTuJian? Instance { get; private set; }

    public required SceneObject Body { get; init; }

    public required AlbumPage Cats { get; init; }

    public required AlbumPage Dogs { get; init; }

    /// <summary>1 when the dog tab was opened last, 0 when the cat tab was.</summary>
    public int isPetPanel { get; private set; }

    public required PetTuJian_TanChuang tanchuang { get; init; }

    /// <summary>The template of the sparkle on a new card.</summary>
    public required SceneObject shanXingXing { get; init; }

    public SceneObject kitty_Panel => Cats.Panel;

    public Button kitty_Button => Cats.Tab;

    public SceneObject kitty_Content => Cats.Content;

    public SceneObject[] create_kitty_pos => Cats.Slots;

    public int create_kitty_index => Cats.Cards.Count;

    public SceneObject dog_Panel => Dogs.Panel;

    public Button dog_Button => Dogs.Tab;

    public SceneObject dog_Content => Dogs.Content;

    public SceneObject[] create_dog_pos => Dogs.Slots;

    public int create_dog_index => Dogs.Cards.Count;

    public List<SceneObject> all_KittyPet => Cats.Cards;

    public List<SceneObject> all_DogPet => Dogs.Cards;

    /// <summary>
    /// The node is switched off in the callback, so that the next activation runs OnEnable and
    /// rebuilds the cards.
    /// </summary>
    public void Hide_PetTuJian() => AlbumMotion.Close(Body, () => Node.SetActive(false));

    public void Open_Dog()
    {
        SelectTab(dogs: true);
        Pet_DogHuawen();
    }

    public void Open_Kitty()
    {
        SelectTab(dogs: false);
        Pet_KittyHuawen();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Open_PetTuJian();
        Create_Pet_1();
        var newest = Prefs.GetInt(Pet_Save.NewPetKey);
        // A new pet decides the tab; without one the last tab returns, which is the cat tab at
        // first because isPetPanel starts at 0.
        if (newest == PetSpecies.None ? isPetPanel != 0 : newest == PetSpecies.Dog)
        {
            Open_Dog();
        }
        else
        {
            Open_Kitty();
        }

        if (newest != PetSpecies.None)
        {
            Prefs.SetInt(Pet_Save.NewPetKey, PetSpecies.None);
            AllUI.INSTANCE.Is_NewPet();
        }
    }

    private void Open_PetTuJian() => AlbumMotion.Open(Body);

    private void Create_Pet_1()
    {
        Refresh_Pet();
        // Distinct keeps a repeated id from getting two cards, and ids outside 0 to 23 are
        // dropped. Id 7 goes to Cats (7 / 6 = 1, odd), id 13 to Dogs (13 / 6 = 2, even).
        foreach (var id in Pet_Save.Main.GetPet().Distinct().Where(id => PetSpecies.Of(id) != PetSpecies.None))
        {
            (PetSpecies.Of(id) == PetSpecies.Dog ? Dogs : Cats).AddCard(id);
        }
    }

    private void Refresh_Pet()
    {
        Dogs.Clear();
        Cats.Clear();
    }

    private void SelectTab(bool dogs)
    {
        AudioManage.instance.PlayButtonClick();
        isPetPanel = dogs ? 1 : 0;
        Dogs.Select(dogs);
        Cats.Select(!dogs);
    }

    private void Pet_DogHuawen() => Dogs.Present(shanXingXing);

    private void Pet_KittyHuawen() => Cats.Present(shanXingXing);
}
