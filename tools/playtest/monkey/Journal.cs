namespace Mossbell.Playtest;

/// <summary>The monkey's last actions, with the time and scene of each.</summary>
public sealed class Journal
{
    private const int KeptLines = 40;

    private readonly Queue<string> _lines = [];

    public int Count { get; private set; }

    public void Note(string action)
    {
        _lines.Enqueue($"  {Time.RealElapsed,7:0.00} s  {Scenes.ActiveName,-6}  {action}");
        if (++Count > KeptLines)
        {
            _lines.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', _lines);
}
