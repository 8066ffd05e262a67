namespace Engine;

/// <summary>What a director does at the end of its timeline.</summary>
public enum DirectorWrapMode
{
    /// <summary>It stops, leaving everything as the last frame has it.</summary>
    None,

    /// <summary>It goes on writing the last frame until it is stopped.</summary>
    Hold,
    Loop,
}
