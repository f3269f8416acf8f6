using System.Globalization;

namespace Mossbell.Game;

/// <summary>The ints that a key may hold. A * at either end of <paramref name="Keys"/> stands for a family of keys.</summary>
/// <param name="Keys">The key or the family.</param>
/// <param name="Least">The lowest sound value.</param>
/// <param name="Most">The highest.</param>
/// <param name="Clamps">An int outside is moved to the nearer end. Otherwise it is forgotten, as a value of another kind always is.</param>
/// <param name="RaisesLow">An int below is raised to the least, while one above is forgotten: for counts, whose top is no edge that play stops at.</param>
/// <param name="ReadsNumbers">A whole number stored as text or as a real is taken as that int, for counts of what the player owns.</param>
/// <param name="Damaged">What a value that can't be mended becomes, where forgetting it would give a new player's allowance.</param>
public sealed record StoredRange(string Keys, int Least, int Most, bool Clamps = false, bool RaisesLow = false, bool ReadsNumbers = false, int? Damaged = null)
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
        var number = Prefs.HasInt(key) ? Prefs.GetInt(key) : ReadsNumbers ? WholeNumberIn(key) : null;
        if (number is { } value && ((value >= Least && value <= Most) || Clamps || (RaisesLow && value < Least)))
        {
            Prefs.SetInt(key, Math.Clamp(value, Least, Most));
        }
        else if (Damaged is { } mended)
        {
            Prefs.SetInt(key, mended);
        }
        else
        {
            Prefs.DeleteKey(key);
        }
    }

    private static int? WholeNumberIn(string key)
    {
        double number = Prefs.GetFloat(key, float.NaN);
        if (double.IsNaN(number) && !double.TryParse(Prefs.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out number))
        {
            return null;
        }

        return double.IsInteger(number) && number >= int.MinValue && number <= int.MaxValue ? (int)number : null;
    }
}
