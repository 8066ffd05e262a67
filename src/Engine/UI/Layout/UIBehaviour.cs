namespace Engine.UI;

/// <summary>A behaviour on an object with a rectangle.</summary>
[RequireComponent(typeof(RectTransform))]
public abstract class UIBehaviour : Behaviour
{
    public RectTransform rectTransform => (RectTransform)transform;
}
