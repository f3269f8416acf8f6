/*
 * Fills one tab's slots with pet cards and marks pets not yet presented. Cards and Slots run in
 * parallel: the card at index n sits in slot n, which AddCard and Present both rely on. Present
 * handles cards already added, and a saved preference per pet id limits the sparkle to once.
 */
namespace Mossbell.Game;

/// <summary>One tab of the album, with the cards of one species in the order of first sight.</summary>
public sealed class AlbumPage
{
    public const int CardsARow = 4;
    public const float RowHeight = 250;

    private const float ScrollSeconds = 0.8f;
    private const float SparkleSeconds = 4;
    private const float CardScale = 0.75f;

    private static readonly Vec CardPlace = (0, -80);

    public required SceneObject Panel { get; init; }

    public required Button Tab { get; init; }

    public required SceneObject SelectedMark { get; init; }

    /// <summary>Each slot's first child is its placeholder.</summary>
    public required SceneObject[] Slots { get; init; }

    public required SceneObject Content { get; init; }

    public List<SceneObject> Cards { get; } = [];

    public void Clear()
    {
        Cards.ForEach(card => card.DestroyNow());
        Cards.Clear();
    }

    public void AddCard(int id)
    {
        // The count before adding is the next free index, so the fourth card takes slot 3; a card
        // beyond the last slot throws.
        var slot = Slots[Cards.Count];
        slot[0].SetActive(false);
        var pet = Garden_Animal.Instance!.CreateFigure(id, slot);
        pet.AddBtn_Function(pet.Open_Tanchuang);
        Cards.Add(pet.Node.At(CardPlace).Scaled(CardScale));
    }

    public void Select(bool selected)
    {
        Tab.Enabled = !selected;
        Panel.SetActive(selected);
        SelectedMark.SetActive(selected);
    }

    /// <summary>Poses the cards, and points out each one that is shown for the first time.</summary>
    public void Present(SceneObject sparkle)
    {
        foreach (var (place, card) in Cards.Index())
        {
            var pet = card.Get<Pet_This>();
            pet.This_Value();
            pet.Expression();
            pet.StopExpression();
            if (Prefs.GetInt(Pet_Save.SparkledKey(pet.id)) == 0)
            {
                Prefs.SetInt(Pet_Save.SparkledKey(pet.id), 1);
                var mark = sparkle.Clone(Slots[place]);
                mark.Hold(SparkleSeconds).Then(mark.Destroy);
                // Cancels the scroll begun for an earlier new card in this loop, so the last one
                // decides where the page stops.
                Content.KillTweens();
                // Integer division comes first and gives the row: place 9 is row 2, so Content
                // moves to 500.
                Content.MoveYTo(place / CardsARow * RowHeight, ScrollSeconds);
                AudioManage.instance.PlayGetCoinsWin();
            }
        }
    }
}
