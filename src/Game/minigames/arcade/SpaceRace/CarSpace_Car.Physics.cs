/// <summary>The car's physics step: the road probe, turning, the push, the rails, engine sound, the speedometer and the trailing model.</summary>
public partial class CarSpace_Car
{
    private const float ProbeLift = 0.5f, ProbeReach = 4f, AnchorLift = 0.5f, NitroFade = 0.2f;

    protected override void FixedUpdate()
    {
        if (Time.timeScale <= 0f || destroyed) return;
        float step = Time.fixedDeltaTime;
        speedVelocity = physicCar.velocity.Length();
        if (ProbeRoad()) HoldToRoad();
        else car.position = positionLastNormal;
        // Turning scales with the drive speed: at full throttle the car turns speedRotate degrees
        // per second, at half of it half as many, and at rest none. In reverse speedForward is
        // negative, which swaps the sides as in a real car.
        if (speedMax != 0f) car.Rotate(Vector3.UnitY, step * rotateNow * speedRotate * (speedForward / speedMax));
        Push(step);
        FollowRails(step);
        EngineSound(step);
        Speedometer(step);
        carVisual.position = Vector3.Lerp(carVisual.position, car.position, Mathf.Clamp01(step * 20f));
        carVisual.rotation = Quaternion.Slerp(carVisual.rotation, car.rotation, Mathf.Clamp01(step * 5f));
    }

    /// <summary>Looks for the road below the body, straight down its own up axis.</summary>
    private bool ProbeRoad()
    {
        Vector3 up = car.up;
        // The ray starts 0.5 above the body and is 4 long, so it finds road up to 3.5 below it. On
        // a miss the old hit is kept, because FollowRails still needs the last road's collider.
        bool found = Physics.Raycast(car.position + up * ProbeLift, -up, out RaycastHit below, ProbeReach, layerRoad);
        if (found) hit = below;
        return found;
    }

    private void HoldToRoad()
    {
        MagnetToRoad();
        positionLastNormal = car.position;
    }

    /// <summary>Puts the road anchor above the last road hit with its up axis along the road's normal.</summary>
    private void MagnetToRoad()
    {
        if (!magnetUp) return;
        magnetUp.position = hit.point + hit.normal * AnchorLift;
        // The look rotation points forward into the road; the quarter turn about X then brings the
        // up axis onto the normal.
        magnetUp.rotation = Quaternion.LookRotation(-hit.normal, Vector3.UnitY) * Quaternion.AngleAxis(-90f, Vector3.UnitX);
    }

    private void Push(float step)
    {
        // The velocity change ignores mass, so only speed, boost and step count: 120 over 0.02
        // seconds adds 2.4, or 3.84 at a fresh boost. Renewing timeForward keeps the throttle open
        // for the whole boost, even when the driver lets go.
        if (forceNitro > 1f)
        {
            physicCar.AddForce(car.forward * (speedForward * forceNitro * step), ForceMode.VelocityChange);
            timeForward = CommandFrames;
            forceNitro = MathF.Max(1f, forceNitro - NitroFade * step);
        }
        else physicCar.AddForce(car.forward * (speedForward * step), ForceMode.VelocityChange);
    }

    private void EngineSound(float step)
    {
        if (!audioSpeed || !audioIdle) return;
        // The driving loop aims for full volume from a speed of 10 while a throttle command runs,
        // and the idle loop takes up whatever it leaves, each capped by maxSound.
        float target = timeForward != 0 ? speedVelocity / 10f : 0f;
        audioSpeed.volume = Mathf.Clamp(Mathf.Lerp(audioSpeed.volume, target, Mathf.Clamp01(step * 5f)), 0f, maxSound);
        audioSpeed.pitch = Mathf.Clamp(speedVelocity / 25f, 0.8f, 1.2f);
        audioIdle.volume = Mathf.Clamp(1f - audioSpeed.volume, 0f, maxSound);
        audioIdle.pitch = 1f - audioSpeed.volume / 5f;
    }

    private void Speedometer(float step)
    {
        // The number is scaled and rounded down, so a speed of 20 reads 14. The dial eases toward
        // its value and is full at 45.
        if (textSpeed) textSpeed.text = NumberTexts.Of((int)MathF.Floor(speedVelocity * 0.725f));
        if (amountSpeed) amountSpeed.fillAmount = Mathf.Lerp(amountSpeed.fillAmount, speedVelocity / 45f, Mathf.Clamp01(step * 5f));
    }
}
