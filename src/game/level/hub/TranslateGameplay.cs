namespace Mossbell.Game;

/// <summary>Gives its object's label the text of the player's language.</summary>
public sealed class TranslateGameplay(string cn, string en, string jap) : Component
{
    protected override void OnCreate() => Node.Get<Label>().Text = Words.Pick(cn, en, jap);
}
