namespace Engine.Content;

/// <summary>
/// A fault that names something absent: a component type, an event's method, an object or an asset. A running scene loads
/// without the piece and warns; the content check still counts it as a fault.
/// </summary>
internal sealed class MissingContentException(string message) : Exception(message);
