/*
 * Shows up to four games, each led to its store page by an ItemMoreGame. The ids are read from the
 * settings when the component is made, and OnStart picks the set for the platform and matches
 * entries, pictures and ids by position. OnEnable opens the popup each time it is activated.
 */
namespace Mossbell.Game;

/// <summary>The popup of the maker's four other games. One whose store id is not set is left out.</summary>
public sealed class UIMoreGameHandle : DimmedPopup
{
    public const int Games = 4;

    public required Button btnClose { get; init; }

    public required Button btnPlayNow { get; init; }

    public required Sprite[] reSprites { get; init; }

    public required Sprite[] reSprites_ios { get; init; }

    public required SceneObject reimageContainer { get; init; }

    /// <summary>Shown when no game is.</summary>
    public required SceneObject EmptyNote { get; init; }

    public string?[] appid { get; } = IdsFrom("moreGameId");

    public string?[] appid_ios { get; } = IdsFrom("moreGameIosId");

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        DismissPopup();
    }

    /// <summary>
    /// Only the sound is made here; MoreGames.Popup gives the same button the handler that
    /// dismisses the popup.
    /// </summary>
    public void OnClickPlayNowButton() => AudioManage.instance.PlayButtonClick();

    protected override void OnEnable() => OpenPopup(at: Vec.Zero);

    protected override void OnStart()
    {
        btnClose.OnClick(OnClickCloseButton);
        btnPlayNow.OnClick(OnClickPlayNowButton);
        var (pictures, ids) = Device.Platform == Platform.Ios ? (reSprites_ios, appid_ios) : (reSprites, appid);
        foreach (var (entry, picture, id) in reimageContainer.GetAll<ItemMoreGame>().Zip(pictures, ids))
        {
            entry.Node.SetActive(id is not null);
            if (id is not null)
            {
                entry.Init(picture, id);
            }
        }

        EmptyNote.SetActive(ids.All(id => id is null));
    }

    /// <summary>
    /// For "moreGameId" this reads moreGameId1 to moreGameId4. An unset one stays in the array as
    /// null, so that later ids keep their own pictures.
    /// </summary>
    private static string?[] IdsFrom(string setting) => [.. Enumerable.Range(1, Games).Select(number => Settings[setting + number])];
}
