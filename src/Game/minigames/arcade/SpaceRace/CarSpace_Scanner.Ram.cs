/// <summary>The ram: the car hits the dashing drone, which spins back into the boss.</summary>
public partial class CarSpace_Scanner
{
    public const float SpinSpeed = 450f, FlungAside = 2.5f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.collider != colliderCar || !colliderSelf.enabled) return;
        Rammed();
    }

    /// <summary>Flung back toward the boss; the pointer stays hidden for later dashes until the boss restarts.</summary>
    public void Rammed()
    {
        indexAnimation = 5;
        colliderSelf.enabled = false;
        rb.isKinematic = false;
        animationRotate = 0f;
        (positionStart, timeMove) = (transform.position, 0f);
        sideScan = Random.Between(0, 1) == 1;
        if (TryGetComponent(out AudioSource hit)) hit.Play();
        if (pointer) pointer.SetActive(false);
        showPointer = false;
    }

    private void FlungBack(float step)
    {
        animationRotate += SpinSpeed * step;
        scannerT.localRotation = Quaternion.Euler(-90f, animationRotate, 90f);
        timeFly -= 2f * step;
        timeMove = MathF.Min(1f, timeMove + 1.5f * step);
        ScannerHeight(animationFly.Evaluate(timeFly) + animationFlyUp.Evaluate(timeMove));
        float aside = FlungAside * animationMoveDamage.Evaluate(timeMove) * (sideScan ? -1f : 1f);
        transform.position = Vector3.Lerp(positionStart, bossFront, Mathf.Clamp01(timeMove)) + Vector3.UnitX * aside;
        if (timeMove < 1f) return;
        gameObject.SetActive(false);
        bossT.GetComponent<CarSpace_Boss>().Damage();
    }
}
