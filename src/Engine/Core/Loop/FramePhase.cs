namespace Engine;

/// <summary>The places in a frame where engine modules do their work, in order; see <see cref="EngineHost.Step"/>.</summary>
internal enum FramePhase
{
    /// <summary>Devices are read.</summary>
    Input,

    /// <summary>In every fixed step, after <c>FixedUpdate</c>.</summary>
    Physics,

    /// <summary>Once a frame after the fixed steps, even if there were none.</summary>
    Interpolation,

    /// <summary>After <c>Start</c>, before <c>Update</c>.</summary>
    PointerEvents,

    /// <summary>After <c>Update</c> and routines.</summary>
    Navigation,

    /// <summary>The last frame's cloth turns are taken back, before the IK corrections under them.</summary>
    ClothReset,

    /// <summary>The last frame's IK corrections are taken back, so that the next three phases start from a clean pose.</summary>
    PoseReset,
    Timeline,
    Animation,
    InverseKinematics,

    /// <summary>After <c>LateUpdate</c>: bone cloth, on the pose that will be drawn.</summary>
    Cloth,
    Audio,
    BeforeRendering,
    Rendering,

    /// <summary>Last, after deferred destroys.</summary>
    SceneActivation,
}
