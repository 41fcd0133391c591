namespace Korvel.TYX.Internal;

/// <summary>A JSON object whose members keep the order in which they were put.</summary>
internal sealed class SignalMap : OrderedDictionary<string, object?>
{
    /// <summary>Leaves out a null and an empty text, and writes a flag as 1 or 0.</summary>
    public SignalMap Put(string key, object? value)
    {
        if (value is not (null or ""))
            Add(key, value is bool flag ? Convert.ToInt32(flag) : value);
        return this;
    }

    public SignalMap PutPerFormat(string key, object interstitial, object rewarded) =>
        Put(key, new SignalMap().Put("fs", interstitial).Put("rv", rewarded));
}
