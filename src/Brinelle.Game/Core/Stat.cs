using System.Text.Json.Serialization;

namespace Brinelle.Game.Core;

/// <summary>A whole number kept within bounds that announces every write: a currency, a level, a tank's dirt.</summary>
public class Stat
{
    [JsonInclude] private int currentValue;
    [JsonInclude] private int minValue;
    [JsonInclude] private int maxValue;

    public Stat()
    {
    }

    /// <summary>The first value is taken as it is; only later writes are clamped.</summary>
    public Stat(int currentValue, int minValue, int maxValue, string? label = null)
    {
        this.currentValue = currentValue;
        this.minValue = minValue;
        this.maxValue = maxValue;
        this.label = label;
    }

    /// <summary>Gives the old and the new value after every write, also when they are equal.</summary>
    public event Action<int, int>? OnValueChanged;

    [JsonIgnore]
    public string? label { get; set; } = "";

    public int CurrentValue
    {
        get => currentValue;
        set => Write(value);
    }

    public int MinValue
    {
        get => minValue;
        set => minValue = value;
    }

    public int MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    public float Ratio => minValue == maxValue ? 0f : ((float)currentValue - minValue) / ((float)maxValue - minValue);

    /// <summary>Adds to the value. Prefer it to +=, where a huge amount wraps around before it is clamped.</summary>
    public void Add(int amount) => Write((long)currentValue + amount);

    /// <summary>Takes the amount off when the value covers it. A negative amount is refused, as it would credit.</summary>
    public bool TrySpend(int amount)
    {
        if (amount < 0 || currentValue < amount)
            return false;

        Add(-amount);
        return true;
    }

    private void Write(long value)
    {
        var old = currentValue;
        currentValue = value < minValue ? minValue : (int)Math.Min(value, maxValue);
        OnValueChanged?.Invoke(old, currentValue);
    }
}
