/// <summary>On the torch's soft light: it floats half a metre above the torch, or sits on the camera when given back.</summary>
public class FlashLightPoint : Behaviour
{
    private static readonly Vector3 AboveTorch = new(0f, 0.5f, 0f);

    [NonSerialized] public bool lightPlayer;

    protected override void Update() =>
        transform.localPosition = Vector3.LerpClamped(transform.localPosition, lightPlayer ? Vector3.Zero : AboveTorch, 5f * Time.deltaTime);
}
