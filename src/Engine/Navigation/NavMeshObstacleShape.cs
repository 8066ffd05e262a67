/*
 * Selects whether an obstacle's footprint is measured from its size or from its radius and height.
 */
namespace Engine;

public enum NavMeshObstacleShape
{
    Box,
    Capsule,
}
