/*
 * Writes Enabled only on a real change, so repeating a value never runs the setter.
 */
namespace Nuva.Utils.Extensions;

public static class BehaviourExtensions
{
    public static void CheckSetEnabled(this Component component, bool setEnabled)
    {
        if (component.Enabled != setEnabled)
            component.Enabled = setEnabled;
    }
}
