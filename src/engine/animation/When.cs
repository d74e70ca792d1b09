namespace Nuva.Engine.Animation;

/// <summary>What a transition waits for.</summary>
public readonly record struct When
{
    internal enum Test { Ended, Equal, Fired }

    When(Test kind, Parameter parameter, int value) => (Kind, Parameter, Value) = (kind, parameter, value);

    internal Test Kind { get; }
    internal Parameter Parameter { get; }
    internal int Value { get; }

    /// <summary>The state being left has played through once.</summary>
    public static When Ended => default;

    public static When Is(Parameter integer, int value) => new(Test.Equal, integer, value);

    public static When On(Parameter boolean) => Is(boolean, 1);

    public static When Off(Parameter boolean) => Is(boolean, 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Fired(Parameter trigger) => new(Test.Fired, trigger, 0);
}
