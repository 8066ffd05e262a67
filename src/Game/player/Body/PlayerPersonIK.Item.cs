/// <summary>The held item: shown before the face in its hand, lowered near walls, put away for a trigger, and its in-hand model and sounds.</summary>
public partial class PlayerPersonIK
{
    /// <summary>The item the player holds, as the controller set it, and the one whose model is in the hand.</summary>
    [NonSerialized] public ObjectItem item, itemInHand;

    /// <summary>The next take makes no sound.</summary>
    [NonSerialized] public bool silentTake;

    /// <summary>The model of the held item, if one is shown.</summary>
    [NonSerialized] public GameObject objectInHand;

    public AudioClip[] soundsTakeItem = [], soundsMoveItem = [];

    [NonSerialized] public AudioSource audioSource;

    public void TakeItem(ObjectItem x) => item = x;

    /// <summary>Shows the model of <see cref="item"/> in its hand, or empties the hand; the body's item-change clip calls it.</summary>
    public void TakeItemInHand()
    {
        if (itemInHand == item) return;
        if (objectInHand && !scrpm.keepItem) Destroy(objectInHand);
        if (item)
        {
            bool right = item.mainHand && item.mainHand.rightHand;
            if (item.itemInHand)
            {
                objectInHand = Instantiate(item.itemInHand, right ? handRightItem : handLeftItem);
                objectInHand.transform.localPosition = item.positionItemInHand;
                objectInHand.transform.localRotation = item.rotationItemInHand;
            }
            if (item.mainHand) HandOf(item.mainHand).HandPoseSharplyApply(item.mainHand, false, true, true);
        }
        itemInHand = item;
        if (!item) return;
        if (silentTake) silentTake = false;
        else PlayOnRightItem(item.soundTake);
        PlayRandom(soundsMoveItem);
    }

    public void RemoveItem()
    {
        if (!item) return;
        if (scrpm.animationRun) silentTake = true;
        else PlayOnRightItem(item.soundRemove);
        PlayRandom(soundsMoveItem);
        item = null;
    }

    /// <summary>After an arms clip the hand takes the item's pose again.</summary>
    public void UpdateItemInHand()
    {
        if (item && itemInHand && item.mainHand) HandOf(item.mainHand).HandPoseSharplyApply(item.mainHand, false, true, false);
    }

    private void HoldItemBeforeFace()
    {
        if (itemInHand != item)
        {
            LeaveHandsOf(itemInHand);
            LeaveHandsOf(item);
            return;
        }
        if (!itemInHand || !itemInHand.mainHand) return;
        ObjectItem held = itemInHand;
        Vector3 down = GlobalAM.Direction(headPlayer.position, transform.position);
        float shift = Vector3.Dot(down, headPlayer.forward);
        shift /= shift > 0f ? held.shareDown : held.shareUp;
        if (held.castBack != 0f && scrpm.objectCast && scrpm.distanceCast < held.castBackDistance) shift -= held.castBack;
        Vector3 offset = held.positionFace + handsInertia;
        Vector3 position = GlobalAM.TransformPivot(headPlayer, offset) + headPlayer.forward * shift;
        bool right = held.mainHand.rightHand;
        Use(right, position, headPlayer.rotation * Quaternion.Euler(held.rotationFace));
        itemDown = scrpm.distanceCast < held.minDistanceCastHide;
        if (itemDown)
        {
            if (right) weightLimbRightOff = true;
            else weightLimbLeftOff = true;
        }
        if (rightHandUse) MoveElbow(true, held.positionRightElbow);
        if (leftHandUse) MoveElbow(false, held.positionLeftElbow);
    }

    /// <summary>While the item changes, the hands it takes are free of it.</summary>
    private void LeaveHandsOf(ObjectItem changing)
    {
        if (!changing) return;
        if (changing.mainHand) ClearUse(changing.mainHand.rightHand);
        ClearUse(changing.secondaryHand && changing.secondaryHand.rightHand);
    }

    private void ClearUse(bool right)
    {
        if (right) rightHandUse = false;
        else leftHandUse = false;
    }

    /// <summary>The item goes away during a clip that does not keep it and while a hand trigger wants the hand, and comes back after.</summary>
    private void ShowOrHideItem()
    {
        if (!scrpm.item) return;
        bool hide = scrpm.animationRun || scrpm.animationHandRun ? !scrpm.keepItem : handTrigger || needHideItem;
        if (hide)
        {
            needHideItem = true;
            if (itemInHand == scrpm.item) scrpm.HideItem(true);
        }
        if (!itemInHand && !needHideItem) scrpm.HideItem(false);
    }

    private void PlayOnRightItem(AudioClip clip)
    {
        if (clip && rightItemFixPosition && rightItemFixPosition.TryGetComponent(out AudioSource source)) source.PlayOneShot(clip);
    }

    private void PlayRandom(AudioClip[] clips)
    {
        if (!audioSource || clips.Length == 0) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        audioSource.PlayOneShot(clips[Random.Between(0, clips.Length - 1)]);
    }
}
