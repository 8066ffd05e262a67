/*
 * Selects the behaviour method a queued call reaches; `Deliver` treats anything but Enter or
 * Update as Exit.
 */
namespace Engine;

internal enum StateCallback
{
    Enter,
    Update,
    Exit,
}
