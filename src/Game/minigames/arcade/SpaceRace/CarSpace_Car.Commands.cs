/// <summary>What drivers and the race tell a car: steering, throttle, nitro, stops, explosions and restores.</summary>
public partial class CarSpace_Car
{
    /// <summary>
    /// Multiplies the push while a boost runs. A forceNitro of 1 means no boost, and Push fades 1.6
    /// down to 1 at 0.2 per second, so a boost lasts three seconds.
    /// </summary>
    public const float NitroForce = 1.6f;

    /// <summary>Steers right (true) or left; a turn the other way ends at once instead of fading.</summary>
    public void Right(bool right)
    {
        // The sign of timeRotate is the side and its size the frames left. Steer uses up one per
        // frame, so the driver has to repeat the call to keep turning. Clearing an opposite
        // rotateNow here keeps a physics step that runs before the next Steer from still turning
        // the old way.
        if (right)
        {
            timeRotate = CommandFrames;
            if (rotateNow < 0f) rotateNow = 0f;
        }
        else
        {
            timeRotate = -CommandFrames;
            if (rotateNow > 0f) rotateNow = 0f;
        }
    }

    /// <summary>
    /// False means reverse, not release. To let go, a driver stops calling, and Throttle falls to
    /// zero once the two frames are used up.
    /// </summary>
    public void Forward(bool forward) => timeForward = forward ? CommandFrames : -CommandFrames;

    /// <summary>Starts a boost unless one is still running.</summary>
    public bool Nitro()
    {
        // The exact comparison works because Push clamps the fading value to 1 and StopSpeed
        // writes 1 outright.
        if (forceNitro != 1f) return false;
        forceNitro = NitroForce;
        // Replaces the velocity instead of adding to it, so sideways drift is gone at once. A
        // speedMax of 120 gives 24 along the nose.
        physicCar.velocity = car.forward * (speedMax / 5f);
        timeForward = CommandFrames;
        foreach (ParticleSystem flame in particleNitro)
            if (flame) flame.Play();
        if (audioNitro) audioNitro.Play();
        return true;
    }

    /// <summary>
    /// Refreshes the anchor and positionLastNormal at the car's present place. With no road below,
    /// both keep their old values.
    /// </summary>
    public void MagnetRestart()
    {
        if (ProbeRoad()) HoldToRoad();
    }

    public void SetVelocity(Vector3 velocity)
    {
        // An anchor with a body of its own gets the same velocity, so that the two do not start
        // moving apart.
        if (magnetUp && magnetUp.TryGetComponent(out Rigidbody anchor)) anchor.velocity = velocity;
        physicCar.velocity = velocity;
    }

    public void UpdateVisualCar() => carVisual.SetPositionAndRotation(car.position, car.rotation);

    /// <summary>
    /// Move the body to its new pose before calling this, as CarSpace_Enemy.StopRestart does: the
    /// visible model and the road anchor are snapped to wherever the body is now.
    /// </summary>
    public void StopSpeed()
    {
        (timeForward, speedForward, speedVelocity, rotateNow, rotateWheel, forceNitro) = (0, 0f, 0f, 0f, 0f, 1f);
        SetVelocity(Vector3.Zero);
        physicCar.angularVelocity = Vector3.Zero;
        UpdateVisualCar();
        MagnetRestart();
        foreach (Transform wheel in (ReadOnlySpan<Transform>)[wheelL, wheelR, wheelLB, wheelRB])
            if (wheel) wheel.localRotation = Quaternion.Euler(0f, 0f, -90f);
        if (audioNitro) audioNitro.Stop();
        foreach (ParticleSystem flame in particleNitro)
            if (flame) flame.Stop();
        if (textSpeed) textSpeed.text = "0";
        if (amountSpeed) amountSpeed.fillAmount = 0f;
        if (audioSpeed) (audioSpeed.volume, audioSpeed.pitch) = (0f, 0.8f);
        if (audioIdle) (audioIdle.volume, audioIdle.pitch) = (0.1f, 1f);
    }

    /// <summary>Always shakes the phone; a car that is still whole bursts, and the player's crash starts the restart clock.</summary>
    public void Explode()
    {
        MobileHaptics.Rumble(1f, 0.5f, MobileHaptics.Kind.Impact);
        // A second hit on a wreck only rumbles, so no second explosion is taken from the pool and
        // the restart clock is not wound back. The flag also halts Update and FixedUpdate.
        if (destroyed) return;
        destroyed = true;
        foreach (GameObject part in objectsDeactive)
            if (part) part.SetActive(false);
        if (explodeTemplate && main) objectExplode = main.pool.Take(explodeTemplate, car.position, car.rotation, transform.parent);
        if (!main) return;
        main.SnakePosition(car.position, 1f);
        if (TryGetComponent(out CarSpace_Player _)) main.timeRestart = CarSpace_Main.CrashFadeSeconds;
    }

    /// <summary>
    /// Makes the car whole again but leaves its velocity and place alone; StopSpeed handles the
    /// motion.
    /// </summary>
    public void RestartCar()
    {
        (timeRotate, rotateWheel, rotateNow, destroyed) = (0, 0f, 0f, false);
        PutAwayExplosion();
        foreach (GameObject part in objectsDeactive)
            if (part) part.SetActive(true);
        sitSidePerson = 0f;
        if (!animatorPerson) return;
        animatorPerson.SetFloat("s", 0f);
        animatorPerson.Play("Sit", 0, 0f);
    }

    public void FullDestroy()
    {
        // The explosion hangs under the car's parent, not under the car, so destroying the car
        // would leave it behind.
        PutAwayExplosion();
        Destroy(gameObject);
    }

    private void PutAwayExplosion()
    {
        if (objectExplode && main) main.pool.Give(objectExplode);
        // Forgetting the object makes a repeated call harmless and keeps one explosion from being
        // given back twice.
        objectExplode = null;
    }
}
