/// <summary>The operations that hand the target to another magnet or let it go.</summary>
public partial class Transform_Magnet
{
    /// <summary>Parents the target to the new magnet; the target keeps its world pose for this frame and eases from there.</summary>
    public void ReMagnetAndParent(Transform t)
    {
        SetUp();
        transformMagnet = t;
        ActivationParent();
    }

    public void ReMagnetAndParentSharply(Transform t)
    {
        ReMagnetAndParent(t);
        SharplyPosition();
    }

    public void ReMagnerAndParentPlayerRI() => ReMagnetAndParent(PlayerParts.Anchor(GlobalTag.playerRightItem));

    public void ReMagnerAndParentPlayerLI() => ReMagnetAndParent(PlayerParts.Anchor(GlobalTag.playerLeftItem));

    public void ReMagnerAndParentPlayerRI2() => ReMagnetAndParent(PlayerParts.Anchor(GlobalTag.playerRightItem2));

    public void ReMagnerAndParentPlayerLI2() => ReMagnetAndParent(PlayerParts.Anchor(GlobalTag.playerLeftItem2));

    /// <summary>For animation events: the next late update re-parents, after that frame's easing.</summary>
    public void AnimatorReMagnetAndParent(Transform t) => reMagnetAndParent = t;

    /// <summary>Re-parents the target to the current magnet.</summary>
    public void ActivationParent()
    {
        if (!AttachToMagnet()) return;
        timeParent = true;
    }

    public void ActivationSharplyParent()
    {
        if (AttachToMagnet()) SharplyPosition();
    }

    /// <summary>Puts the plain pose now and in the next two late updates.</summary>
    public void SharplyPosition()
    {
        sharply = 2;
        if (transformTarget) PutPlainPose();
    }

    public void TeleportAndOff(Transform t)
    {
        if (transformTarget && t) transformTarget.SetPositionAndRotation(t.position, t.rotation);
        active = false;
        enabled = false;
    }

    public void TeleportParentAndOff(Transform t)
    {
        transform.SetParent(t);
        TeleportAndOff(t);
    }

    public void FinishSetParent(Transform p)
    {
        if (transformTarget) transformTarget.SetParent(p);
        Destroy(this);
    }

    public void PassComponent(Transform_Magnet other) =>
        (other.local, other.speed, other.position, other.rotation) = (local, speed, position, rotation);

    public void CopyComponent(Transform_Magnet other)
    {
        (transformTarget, transformMagnet, speed, local, localMagnet, position, rotation) =
            (other.transformTarget, other.transformMagnet, other.speed, other.local, other.localMagnet, other.position, other.rotation);
        (noiseActive, noiseTimeMin, noiseTimeMax, noiseMin, noiseMax) =
            (other.noiseActive, other.noiseTimeMin, other.noiseTimeMax, other.noiseMin, other.noiseMax);
    }

    /// <summary>Works on a magnet that never started: sets it up and wakes its object.</summary>
    private bool AttachToMagnet()
    {
        SetUp();
        gameObject.SetActive(true);
        active = true;
        if (transformTarget == null || transformMagnet == null)
        {
            Debug.Warning("The magnet has no target or no magnet to attach it to.", this);
            return false;
        }
        (positionOrigin, rotationOrigin) = (transformTarget.position, transformTarget.rotation);
        transformTarget.SetParent(transformMagnet);
        return true;
    }
}
