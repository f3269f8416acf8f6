namespace Mossbell.Game;

/// <summary>A friend's request, as a row of a list would hold it.</summary>
public sealed class RequetsInfo : Component
{
    public string? ID { get; set; }

    public string? RequetID { get; set; }

    public string? Massages { get; set; }

    public string? Title { get; set; }

    public string? NameButton { get; set; }

    public int Rank { get; set; }

    public Sprite? SprAvata { get; set; }

    public string Name { get => Node.Name; set => Node.Name = value; }
}
