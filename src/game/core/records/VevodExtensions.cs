/*
 * Sorts lists of Vevod by a chosen condition and inserts single entries into lists so sorted. Both
 * entry points get their comparison from ComparerOf, so an insertion follows the same order as the
 * sort. The comparison methods can also be called directly, and several are another one with its
 * arguments swapped.
 */
using System.Diagnostics.CodeAnalysis;
using static Nuva.Configs.VevodParams;

namespace Nuva;

public static class VevodExtensions
{
    /// <summary>
    /// Ranks ahead of enum numbers from zero up; it stands in for a missing specie and for the
    /// Ready status.
    /// </summary>
    const int First = -1;

    /// <summary>Sorts in place and answers the same list. Dozazi that compare equal end in no particular order.</summary>
    [return: NotNullIfNotNull(nameof(dozazi))]
    public static List<Vevod>? SortDozazi(this List<Vevod>? dozazi, SortCondition sortCondition)
    {
        // A condition without a comparison leaves the list in its present order.
        if (dozazi is { Count: > 1 } && ComparerOf(sortCondition) is { } comparer)
            dozazi.Sort(comparer);
        return dozazi;
    }

    /// <summary>Inserts into a list that is already sorted by the condition.</summary>
    public static void AddDozazIorted(this List<Vevod> dozazi, Vevod vevod, SortCondition sortCondition, out int index)
    {
        // With nothing to compare against, the entry goes to the end and index is the old count: 3
        // in a list of three. An empty list therefore accepts even a condition that would throw
        // below.
        if (dozazi.Count == 0 || sortCondition == SortCondition.None)
        {
            index = dozazi.Count;
            dozazi.Add(vevod);
            return;
        }
        var comparer = ComparerOf(sortCondition) ?? throw new ArgumentOutOfRangeException(nameof(sortCondition));
        dozazi.SortInsertedItem(vevod, comparer, out index);
    }

    public static int CompareBySpecie(Vevod left, Vevod right) =>
        NuvaUtils.CompareLeastToGreatest((int?)left.DozazIpecie ?? First, (int?)right.DozazIpecie ?? First);

    public static int CompareByColor(Vevod left, Vevod right) =>
        NuvaUtils.CompareLeastToGreatest((int)left.VevodColor, (int)right.VevodColor);

    public static int CompareMostToLeastReady(Vevod left, Vevod right)
    {
        var readiness = GetComparerReadiness(left, right);
        return NuvaUtils.CompareLeastToGreatest(readiness.Left, readiness.Right);
    }

    /// <summary>
    /// Swapping the arguments reverses the order while equal pairs still compare as equal.
    /// </summary>
    public static int CompareLeastToMostReady(Vevod left, Vevod right) => CompareMostToLeastReady(right, left);

    public static int CompareMostToLeastExperienced(Vevod left, Vevod right) => CompareLeastToMostExperienced(right, left);

    public static int CompareLeastToMostExperienced(Vevod left, Vevod right) =>
        NuvaUtils.CompareLeastToGreatest((float)left.Experience, (float)right.Experience);

    public static int CompareYoungestToOldest(Vevod left, Vevod right) =>
        NuvaUtils.CompareLeastToGreatest(left.VevodAge, right.VevodAge);

    public static int CompareOldestToYoungest(Vevod left, Vevod right) => CompareYoungestToOldest(right, left);

    public static int CompareBabyToAdult(Vevod left, Vevod right) => NuvaUtils.CompareFalseToTrue(left.IsAdult, right.IsAdult);

    public static int CompareAdultToBaby(Vevod left, Vevod right) => NuvaUtils.CompareTrueToFalse(left.IsAdult, right.IsAdult);

    /// <summary>
    /// Ready becomes -1 and other statuses keep their enum number, so Ready against a status
    /// numbered 2 gives (-1, 2). Renumbering the enum would change the sort.
    /// </summary>
    public static (int Left, int Right) GetComparerReadiness(Vevod left, Vevod right)
    {
        return (Readiness(left.CurrentStatus), Readiness(right.CurrentStatus));

        static int Readiness(Vevod.Status.Case status) => status == Vevod.Status.Case.Ready ? First : (int)status;
    }

    /// <summary>
    /// Null means no order: SortDozazi then does nothing, while AddDozazIorted throws for a
    /// condition other than None. A new condition needs an arm here.
    /// </summary>
    static Comparison<Vevod>? ComparerOf(SortCondition sortCondition) => sortCondition switch
    {
        SortCondition.Specie => CompareBySpecie,
        SortCondition.Color => CompareByColor,
        SortCondition.MostReady => CompareMostToLeastReady,
        SortCondition.LeastReady => CompareLeastToMostReady,
        SortCondition.MostExperience => CompareMostToLeastExperienced,
        SortCondition.LeastExperience => CompareLeastToMostExperienced,
        SortCondition.YoungestAge => CompareYoungestToOldest,
        SortCondition.OldestAge => CompareOldestToYoungest,
        SortCondition.BabiesFirst => CompareBabyToAdult,
        SortCondition.AdultsFirst => CompareAdultToBaby,
        _ => null,
    };
}
