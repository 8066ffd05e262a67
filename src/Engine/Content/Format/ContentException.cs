namespace Engine.Content;

/// <summary>A content file is missing or wrong. Each line of the message names the file, the place in it and the fault.</summary>
internal sealed class ContentException(string message) : Exception(message);
