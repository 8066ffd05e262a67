namespace Engine.Mathematics;

/// <summary>A key of a <see cref="Curve"/>. Tangents are slopes (value per time); an infinite one holds the earlier value.</summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
