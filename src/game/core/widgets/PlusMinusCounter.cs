using System.Globalization;

namespace Nuva.Utils.Addressables;

/// <summary>A bounded number with minus and plus. A press steps by one; a hold goes on in fives.</summary>
public sealed class PlusMinusCounter : AsyncBehaviour
{
    const int FastStep = 5;
    const float HoldDelay = 0.75f, FastStepDelay = 0.15f;

    public required UiTextField countText;

    CountFormatter? countFormatter;
    int minInclusive, maxInclusive;
    bool startFastUpdate, waitingASecond;

    public delegate string CountFormatter(int count);

    public Action<int>? CountUpdated { get; set; }
    public int Count { get; private set; }

    /// <summary>Does not raise <see cref="CountUpdated"/>.</summary>
    public void Configure(int currentCount, CountFormatter? formatter, int min = 0, int max = 999)
    {
        if (IsDestroyed)
            return;
        if (currentCount < min || currentCount > max)
        {
            throw new ArgumentOutOfRangeException(
                nameof(currentCount), "The Current Count value is outside the min or max range for the counter");
        }
        (Count, countFormatter, minInclusive, maxInclusive) = (currentCount, formatter, min, max);
        SetCountTextWithUnits();
    }

    public void SetCountTextWithUnits() =>
        countText.SetTextWithoutNotify(countFormatter?.Invoke(Count) ?? Count.ToString(CultureInfo.InvariantCulture));

    public void UpdateCount(bool addToCount)
    {
        if (TryUpdateCount(addToCount))
            Announce();
    }

    /// <summary>
    /// A second press shares the first one's waiting flag, so the first delay to end lets a hold still in progress go fast.
    /// </summary>
    public void StartCountUpdate(bool addToCount)
    {
        StartRoutine(WaitABit());
        StartRoutine(TryFastUpdate(addToCount));
    }

    public void StopCountUpdate() => startFastUpdate = false;

    /// <summary>A number is clamped to the bounds; other text is ignored.</summary>
    public void TryUpdateCountFromInput(string input)
    {
        if (!int.TryParse(input, CultureInfo.InvariantCulture, out var number))
            return;
        TrySet(number);
        Announce();
    }

    /// <summary>Answers whether the step stayed within the bounds.</summary>
    public bool TryUpdateCount(bool addToCount) => TrySet(Count + (addToCount ? 1 : -1));

    /// <summary>Steps to the next multiple of <paramref name="incrementAmount"/>, and answers whether a whole step had room.</summary>
    public bool TryUpdateCount(bool addToCount, int incrementAmount)
    {
        var (n, i) = (Count, incrementAmount);
        if (addToCount)
        {
            if (n + i > maxInclusive)
                return SetTo(maxInclusive, false);
            return SetTo(n < i ? i : Math.Min(n + i - n % i, maxInclusive), true);
        }
        if (n - i < minInclusive)
            return SetTo(minInclusive, false);
        // Nine goes to nought, not to five.
        return SetTo(n < i ? minInclusive : Math.Max(n - i - n % i, minInclusive), true);
    }

    IEnumerator<Wait> WaitABit()
    {
        waitingASecond = true;
        yield return Wait.Seconds(HoldDelay);
        waitingASecond = false;
    }

    IEnumerator<Wait> TryFastUpdate(bool addToCount)
    {
        if (!TryUpdateCount(addToCount))
            yield break;
        Announce();
        startFastUpdate = true;
        while (waitingASecond)
        {
            if (!startFastUpdate)
            {
                waitingASecond = false;
                yield break;
            }
            yield return Wait.NextFrame;
        }
        while (startFastUpdate)
        {
            var hadRoom = TryUpdateCount(addToCount, FastStep);
            Announce();
            if (!hadRoom)
            {
                startFastUpdate = false;
                yield break;
            }
            yield return Wait.Seconds(FastStepDelay);
        }
    }

    bool SetTo(int count, bool answer)
    {
        Count = count;
        return answer;
    }

    bool TrySet(int wanted) => (Count = Math.Clamp(wanted, minInclusive, maxInclusive)) == wanted;

    void Announce()
    {
        SetCountTextWithUnits();
        CountUpdated?.Invoke(Count);
    }
}
