namespace Mossbell.Game;

/// <summary>A text in Chinese, English and Japanese, written as a tuple; or one plain text for all three.</summary>
public readonly record struct Words(string Chinese, string English, string Japanese)
{
    /// <summary>The text in the player's language.</summary>
    public string Text => Pick(Chinese, English, Japanese);

    public static implicit operator Words((string Chinese, string English, string Japanese) texts) => new(texts.Chinese, texts.English, texts.Japanese);

    public static implicit operator Words(string text) => new(text, text, text);

    public static T Pick<T>(T chinese, T english, T japanese) => GameManager.IsChinese switch
    {
        GameManager.English => english,
        GameManager.Japanese => japanese,
        _ => chinese,
    };

    public override string ToString() => Text;
}
