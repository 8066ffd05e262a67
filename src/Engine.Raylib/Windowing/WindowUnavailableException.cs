namespace Engine.Raylib;

/// <summary>No window can be opened; the message is meant for the player.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"The game cannot open its window: {reason}.");
