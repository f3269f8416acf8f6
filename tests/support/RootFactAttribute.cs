namespace Mossbell.Tests;

/// <summary>A test that needs root, as to mount a small disk; run by anyone else it is reported as skipped, not as passed.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute(string why)
    {
        if (Environment.UserName != "root")
        {
            Skip = $"Only root can {why}.";
        }
    }
}
