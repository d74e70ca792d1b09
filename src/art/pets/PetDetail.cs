namespace Nuva.Art;

/// <summary>The details that pets, and whatever they wear, are built in.</summary>
public static class PetDetail
{
    /// <summary>For a pet that fills much of the window.</summary>
    public static readonly Detail Near = new(0.0028f);

    /// <summary>For portraits in lists, and pets that walk about a scene.</summary>
    public static readonly Detail Middle = new(0.0065f);

    public static readonly Detail Far = new(0.022f);

    /// <summary>The share of a view's height that one unit must fall under for a pet to be drawn in its far detail.</summary>
    public const float FarBelow = 0.09f;
}
