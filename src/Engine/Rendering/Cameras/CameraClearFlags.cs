namespace Engine;

/// <summary>What a camera erases of the picture that earlier cameras left.</summary>
public enum CameraClearFlags
{
    /// <summary>Everything, to the background colour.</summary>
    SolidColor,

    /// <summary>Only the depths: this camera draws in front of the picture.</summary>
    Depth,

    /// <summary>Nothing: this camera draws into the picture, hidden by what is nearer.</summary>
    Nothing,

    /// <summary>Everything, to the active scene's sky: a gradient from the ground colour below to the horizon and the top above.</summary>
    Skybox,
}
