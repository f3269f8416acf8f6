namespace Mossbell.Game;

/// <summary>One side of a dialogue box: its text, the marker that invites the next tap, and the portraits of those who speak there.</summary>
public sealed record TalkSide(SceneObject Node, Label Text, SceneObject Hint, SceneObject[] Portraits)
{
    public void Clear()
    {
        Text.Text = "";
        Hint.SetActive(false);
    }

    public void HidePortraits() => Array.ForEach(Portraits, portrait => portrait.SetActive(false));

    public void Show(int portrait)
    {
        Node.SetActive(true);
        Portraits.ShowOnly(portrait);
    }
}
