/*
 * Answers the game's store calls without a real shop. PriceOf reads a fixed table, and Purchase
 * lays a blocking sheet over the game, asks the player after half a second, and reports the chosen
 * button as completed or not. The sheet is kept across scene changes, so the callback may run when
 * the scene that asked is gone.
 */
namespace Mossbell.Game;

/// <summary>Stands in for an app store: its prices are make-believe, and a purchase is a question that charges nothing.</summary>
public sealed class StandInStoreClient : IStoreClient
{
    private const float AnswerSeconds = 0.5f;

    /// <summary>
    /// Keyed by the pack objects themselves. Each pack that Find can return needs an entry, or
    /// PriceOf throws for it, so a pack added to ShopPack needs a price here.
    /// </summary>
    private static readonly Dictionary<ShopPack, string> Prices = new()
    {
        [ShopPack.Gifts[0]] = "$0.99",
        [ShopPack.Gifts[1]] = "$1.99",
        [ShopPack.Gifts[2]] = "$3.49",
        [ShopPack.Gifts[3]] = "$4.99",
        [ShopPack.Lives[0]] = "$0.49",
        [ShopPack.Lives[1]] = "$0.99",
        [ShopPack.Lives[2]] = "$1.99",
        [ShopPack.Lives[3]] = "$2.99",
        [ShopPack.Lives[4]] = "$4.99",
        [ShopPack.Lives[5]] = "$7.99",
        [ShopPack.Coins[0]] = "$1.99",
        [ShopPack.Coins[1]] = "$3.99",
        [ShopPack.Coins[2]] = "$5.99",
        [ShopPack.IosCoins] = "$1.99",
    };

    public string? PriceOf(string productId) => ShopPack.Find(productId) is { } pack ? Prices[pack] : null;

    public void Purchase(string productId, Action<bool> finished)
    {
        // Like a real store's sheet, it lies over the game and outlives its scenes.
        var layer = Ui.Sheet("Store").Sorted("Overlay", 90).Blocking();
        Scenes.Keep(layer);
        // The layer blocks taps during the delay too. An unknown id still gets a question, only
        // without a picture.
        layer.Hold(AnswerSeconds).Unscaled().Then(() => layer.With(Question(ShopPack.Find(productId)?.Picture, completed =>
        {
            AudioManage.instance.IfAlive()?.PlayButtonClick();
            // The sheet goes before the caller hears the answer, so whatever the callback shows
            // isn't left under a blocking layer.
            layer.DestroyNow();
            finished(completed);
        })));
    }

    private static SceneObject Question(string? picture, Action<bool> answer)
    {
        Words note = Words.Of("StandInStoreClient.Note");
        var dialog = new Dialog("Question", Words.Of("StandInStoreClient.Question"), Ui.Icon("Pack", picture, default, (320, 250)), note);
        dialog.AddButton("Cancel", Words.Of("StandInStoreClient.Cancel"), Dialog.Left, Tone.Close).OnClick(() => answer(false));
        dialog.AddButton("Confirm", Words.Of("StandInStoreClient.Confirm"), Dialog.Right).OnClick(() => answer(true));
        return dialog.Shown();
    }
}
