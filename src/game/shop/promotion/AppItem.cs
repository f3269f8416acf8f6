/*
 * Fills one row with an app's name, link and picture, and opens the link on a click.
 */
namespace Mossbell.Game;

/// <summary>One row of the list of other apps.</summary>
public sealed class AppItem : Component
{
    public required Image Logo { get; init; }

    public required Label AppName { get; init; }

    public string LinkApp { get; private set; } = "";

    public void ShowApp(int ID, string Name, string linkApp)
    {
        // App 3 reads AvartaMoregame/3.png; when no picture comes back, the logo stays as laid
        // out.
        if (MyUtils.ReadPicture($"{Device.DataFolder}/AvartaMoregame/{ID}.png") is { } texture)
        {
            Logo.Sprite = new Sprite(texture);
        }

        (AppName.Text, LinkApp) = (Name, linkApp);
    }

    public void OnClick() => Web.OpenUrl(LinkApp);
}
