using System.Text.RegularExpressions;

namespace Nuva;

/// <summary>A picture for a quest's title, so that a child who cannot read can tell the cards apart.</summary>
static partial class QuestPictures
{
    const string Anything = "⭐";

    /// <summary>The first row with a word that is in the title wins, so things come before what is done to them.</summary>
    static readonly (string Emoji, string Words)[] Table =
    [
        ("🪥", "teeth tooth floss"), ("👕", "pyjamas pajamas pjs dress dressed clothes"), ("🛏", "bed sheet"),
        ("🧸", "toy teddy"), ("📚", "read reading book story library"), ("✏", "homework write writing spelling maths math study"),
        ("🛁", "bath shower"), ("🧼", "hand face soap"), ("💇", "hair"), ("🚽", "toilet potty"), ("👟", "shoe"),
        ("🎒", "bag backpack school"), ("🧺", "laundry washing sock fold"), ("🍽", "table dishes dishwasher plate"),
        ("🐶", "dog puppy"), ("🐱", "cat kitten"), ("🐠", "fish"), ("🐰", "rabbit bunny hamster"), ("🐾", "pet animal"),
        ("🌱", "plant garden flower weed"), ("🗑", "bin trash rubbish garbage recycling"),
        ("🥣", "breakfast"), ("🥪", "lunch lunchbox"), ("🥦", "vegetable veggie"), ("🍎", "fruit snack eat dinner"),
        ("🍳", "cook cooking bake"), ("💧", "water drink"), ("💊", "medicine vitamin"),
        ("🎹", "piano"), ("🎸", "guitar"), ("🎻", "violin"), ("🎵", "music sing song dance"), ("🎨", "draw paint colour color"),
        ("⚽", "football soccer ball sport"), ("🚲", "bike bicycle"), ("🏊", "swim swimming"),
        ("🏃", "run exercise jump walk stretch"),
        ("🌳", "outside park"), ("📞", "call phone"), ("💖", "hug kind thank share"), ("😴", "sleep nap bedtime"),
        ("🧹", "tidy clean sweep vacuum dust room"), ("🧼", "wash"), ("🤝", "help"),
    ];

    public static string For(string title)
    {
        var words = Word().Matches(title.ToLowerInvariant()).SelectMany(word => new[] { word.Value, word.Value.TrimEnd('s') })
            .ToHashSet();
        return Array.Find(Table, row => words.Overlaps(row.Words.Split(' '))).Emoji ?? Anything;
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
