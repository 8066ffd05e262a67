namespace Engine;

/// <summary>
/// Lets scene data set, and <see cref="Object.Instantiate{T}(T, Transform?)"/> copy, a non-public field or a property.
/// Public fields need no mark; <see cref="NonSerializedAttribute"/> opts one out. Values are set before the component wakes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
