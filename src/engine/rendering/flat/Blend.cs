namespace Nuva.Engine.Rendering;

/// <summary>How what is drawn meets what is there already.</summary>
public enum Blend
{
    Normal,

    /// <summary>Brightens: glows and sparks.</summary>
    Add,

    /// <summary>Darkens: white leaves things as they are.</summary>
    Multiply,

    /// <summary>Rubs out as much as its alpha says: a lamp's hole in the night.</summary>
    Erase,
}
