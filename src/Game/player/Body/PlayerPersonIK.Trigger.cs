/// <summary>The hands on a hand trigger: choosing it from the hand-reach aim, keeping or dropping it, and placing its poses.</summary>
public partial class PlayerPersonIK
{
    private const float WallReach = 50f;

    private void ChooseHandTrigger()
    {
        GameObject aimed = scrpm.objectCastHandInteractive;
        if (!aimed)
        {
            handTrigger = null;
            return;
        }
        if (!handTrigger)
        {
            TakeTrigger(aimed.TryGetComponent(out IK_HandTrigger own) && own.active ? own : null);
            TakeTrigger(aimed.TryGetComponent(out IK_HandTriggerAddon addon) && addon.main && addon.main.active ? addon.main : null);
            return;
        }

        IK_HandTrigger other = IK_HandTrigger.ActiveOn(aimed);
        bool standsForNone = !aimed.TryGetComponent(out IK_HandTrigger _) && !aimed.TryGetComponent(out IK_HandTriggerAddon _);
        if (itemInHand || (other && other != handTrigger) || standsForNone)
        {
            handTrigger = null;
            return;
        }
        // A pose taken over meanwhile, by a click or a door, is asked for again.
        if (handRightIK.handPoseUse && handRightIK.handPoseUse.rightHand)
        {
            if (handTrigger.handPoseRight && !handRightIK.holdPose) HandPoseSmoothApply(handTrigger.handPoseRight, true, true, true);
        }
        else if (handTrigger.handPoseLeft && !handLeftIK.holdPose) HandPoseSmoothApply(handTrigger.handPoseLeft, true, true, true);
    }

    /// <summary>A hand full of an item cannot take the trigger; the item is put away first.</summary>
    private void TakeTrigger(IK_HandTrigger trigger)
    {
        if (!trigger) return;
        if (itemInHand)
        {
            needHideItem = true;
            return;
        }
        handTrigger = trigger;
        HandPoseSmoothApply(trigger.handPoseRight, true, true, true);
        HandPoseSmoothApply(trigger.handPoseLeft, true, true, true);
    }

    private void PlaceTriggerHands()
    {
        if (!handTrigger) return;
        IK_HandTrigger trigger = handTrigger;
        Transform view = scrpm.head;
        if ((trigger.handToWallRight || trigger.handToWallLeft)
            && Physics.Raycast(view.position, view.forward, out hit, WallReach, scrpm.castHead))
        {
            PlacePose(trigger.handPoseRight, trigger.handPivotRight, trigger.handFaceRight, trigger.handFacePositionRight, trigger.distanceHandToWallRight);
            PlacePose(trigger.handPoseLeft, trigger.handPivotLeft, trigger.handFaceLeft, trigger.handFacePositionLeft, trigger.distanceHandToWallLeft);
        }
        if (trigger.handPoseRight) Use(true, trigger.handPoseRight.transform.position, trigger.handPoseRight.transform.rotation);
        if (trigger.handPoseLeft) Use(false, trigger.handPoseLeft.transform.position, trigger.handPoseLeft.transform.rotation);
    }

    /// <summary>Before the face, or short of the wall that was hit.</summary>
    private void PlacePose(PlayerHandIK_Prefab pose, Transform pivot, bool face, Vector3 facePosition, float distanceToWall)
    {
        if (!pose) return;
        Transform moved = pivot ? pivot : pose.transform;
        moved.position = face ? GlobalAM.TransformPivot(headPlayer, facePosition) : hit.point - scrpm.head.forward * distanceToWall;
    }
}
