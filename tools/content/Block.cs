namespace Mossbell.Content;

/// <summary>A named part of a rig or sound file: a header line and the lines up to the next header.</summary>
internal sealed record Block(SourceLine Header, List<SourceLine> Lines)
{
    public string Kind => Header.Words[0];

    public static Dictionary<string, Block> Read(string[] files, params string[] kinds)
    {
        var blocks = new Dictionary<string, Block>();
        foreach (var file in files)
        {
            Block? block = null;
            foreach (var line in SourceLine.Read(file))
            {
                if (!kinds.Contains(line.Words[0]))
                {
                    (block ?? throw line.Error($"A file begins with one of: {string.Join(", ", kinds)}.")).Lines.Add(line);
                }
                else if (line.Words.Length < 2 || !blocks.TryAdd(line.Words[1], block = new Block(line, [])))
                {
                    throw line.Error($"A {line.Words[0]} needs a name of its own.");
                }
            }
        }

        return blocks;
    }
}
