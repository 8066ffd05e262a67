/// <summary>The taken cartridge: a short press is a click on one of its parts, a longer one turns it with the look axes.</summary>
public partial class TamagotchiGame_Cartridge
{
    protected override void Update()
    {
        if (!takeCassette || Time.timeScale <= 0f || !targetRotation) return;
        if (MobileInput.GetButtonDown("MouseClick")) rotationTime = 0f;
        if (MobileInput.GetButton("MouseClick"))
        {
            if (rotationTime < DragThreshold) rotationTime = MathF.Min(rotationTime + Time.deltaTime, DragThreshold);
            else
                targetRotation.rotation *= Quaternion.Euler(-GlobalGame.GetMouseRotationY(), 0f, GlobalGame.GetMouseRotationX());
        }
        if (MobileInput.GetButtonUp("MouseClick") && rotationTime >= DragThreshold)
        {
            Quaternion held = takeCassette.transform.rotation;
            targetRotation.rotation = Quaternion.Identity;
            takeCassette.transform.rotation = held;
            rotationTime = 0f;
        }
        Transform t = takeCassette.transform;
        t.localPosition += (Vector3.Zero - t.localPosition) * PetSound.Ease(15f);
    }
}
