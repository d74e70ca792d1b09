namespace Nuva.Engine.Animation;

/// <summary>An animator's parameter, given by its name or by <see cref="Animator.Hash"/> of its name.</summary>
public readonly record struct Parameter(int Id)
{
    public static implicit operator Parameter(int id) => new(id);

    public static implicit operator Parameter(string name) => new(Animator.Hash(name));
}
