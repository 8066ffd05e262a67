namespace Engine;

/// <summary>Why an <see cref="AudioClipRequest"/> gave no clip.</summary>
public enum AudioLoadError
{
    None,
    FileMissing,

    /// <summary>The path is not a file that may be read.</summary>
    Unreadable,

    /// <summary>The file is damaged, cut short or of another kind.</summary>
    NotDecodable,
}
