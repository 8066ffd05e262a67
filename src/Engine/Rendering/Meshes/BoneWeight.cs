namespace Engine;

/// <summary>How strongly one bone moves one vertex. A vertex may have any number of these; they are scaled to add up to 1.</summary>
public readonly record struct BoneWeight(int vertex, int bone, float weight);
