/*
 * `Advance` adds time only while Playing; Paused still writes the pose, and Stopped, the default,
 * writes none.
 */
namespace Engine;

public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
