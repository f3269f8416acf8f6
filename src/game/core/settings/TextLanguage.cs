namespace Mossbell.Game;

/// <summary>Gives its label the text of the player's language when it starts.</summary>
public sealed class TextLanguage(string cnText, string enText, string japText) : Component
{
    protected override void OnStart() => Node.Get<Label>().Text = Words.Pick(cnText, enText, japText);
}
