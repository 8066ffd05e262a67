namespace Engine.UI;

/// <summary>Fades or locks everything on and below its object. Nested groups multiply.</summary>
public sealed class CanvasGroup : Behaviour
{
    public bool interactable = true;
    public bool blocksRaycasts = true;

    [Serialized]
    public float alpha { get; set => field = Mathf.Clamp01(value); } = 1f;

    internal static bool AllowsInteraction(Transform? target) =>
        target is null
        || (target.GetComponent<CanvasGroup>() is not { enabled: true, interactable: false } && AllowsInteraction(target.parent));
}
