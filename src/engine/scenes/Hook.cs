/*
 * Names the moments at which a component is called, one bit each so that a set fits one value.
 */
namespace Nuva.Engine;

[Flags]
enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    FocusChanged = 1 << 8,
    PauseChanged = 1 << 9,
    Quit = 1 << 10,
    ParentChanged = 1 << 11,
    ChildrenChanged = 1 << 12,
}
