using System.Numerics;

namespace Nuva.Utils;

/// <summary>Tells whoever writes content the range meant for each component of a vector. Nothing enforces it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class VectorRangeAttribute(float min, float max) : Attribute
{
    public readonly Vector4 min = new(min);
    public readonly Vector4 max = new(max);
}
