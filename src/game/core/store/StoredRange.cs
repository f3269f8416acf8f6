namespace Mossbell.Game;

/// <summary>The ints that a key may hold. A * at either end of <paramref name="Keys"/> stands for a family of keys.</summary>
/// <param name="Keys">The key or the family.</param>
/// <param name="Least">The lowest sound value.</param>
/// <param name="Most">The highest.</param>
/// <param name="Clamps">An int outside is moved to the nearer end. Otherwise it is forgotten, as a value of another kind always is.</param>
/// <param name="RaisesLow">An int below is raised to the least, while one above is forgotten: for counts, whose top is no edge that play stops at.</param>
public sealed record StoredRange(string Keys, int Least, int Most, bool Clamps = false, bool RaisesLow = false)
{
    public bool Covers(string key) => Keys switch
    {
        ['*', ..] => key.AsSpan().EndsWith(Keys.AsSpan(1)),
        [.., '*'] => key.AsSpan().StartsWith(Keys.AsSpan(..^1)),
        _ => key == Keys,
    };

    public bool Allows(string key) => Prefs.HasInt(key) && Prefs.GetInt(key) >= Least && Prefs.GetInt(key) <= Most;

    public void Repair(string key)
    {
        if (Prefs.HasInt(key) && (Clamps || (RaisesLow && Prefs.GetInt(key) < Least)))
        {
            Prefs.SetInt(key, Math.Clamp(Prefs.GetInt(key), Least, Most));
        }
        else
        {
            Prefs.DeleteKey(key);
        }
    }
}
