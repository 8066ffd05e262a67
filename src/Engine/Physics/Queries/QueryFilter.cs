/*
 * Decides whether a query sees a collider, by layer mask and trigger setting; UseGlobal reads the
 * global setting at each test.
 */
namespace Engine;

internal readonly struct QueryFilter(LayerMask layers, QueryTriggerInteraction triggers)
{
    public bool Accepts(Collider collider) => layers.Contains(collider.gameObject.layer) && (!collider.isTrigger || hitsTriggers);

    private bool hitsTriggers =>
        triggers == QueryTriggerInteraction.UseGlobal ? Physics.queriesHitTriggers : triggers == QueryTriggerInteraction.Collide;
}
