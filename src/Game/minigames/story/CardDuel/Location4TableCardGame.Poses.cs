/// <summary>Where the duel's cards, the player's right hand and the on-screen panels ease to in each frame.</summary>
public partial class Location4TableCardGame
{
    /// <summary>
    /// Local places for the hand's target: ArmPlayer uses the raised one while the cards are shown
    /// and the lowered one otherwise.
    /// </summary>
    private static readonly Vector3 HandRaised = new(-0.556f, 0.775f, -0.028f), HandLowered = new(-0.55f, 0.744f, -0.207f);
    private static readonly Quaternion HandRaisedTurn = Quaternion.Euler(21f, -262.342f, 61.007f),
        HandLoweredTurn = Quaternion.Euler(12.548f, -218.708f, 54.18f), HalfTurn = Quaternion.Euler(0f, 180f, 0f),
        KaviFan = Quaternion.Euler(0f, 180f, -40f);
    private static readonly Vector3 Elbow = new(0.588f, 0.5f, -0.062f);

    /// <summary>
    /// The share of the remaining way covered this frame. With k = 10 it is about 0.17 at 60 frames
    /// per second; from a frame of 0.1 s on it is held at 1, so a slow frame lands on the target
    /// and never passes it.
    /// </summary>
    private static float Rate(float k) => Mathf.Clamp01(k * Time.deltaTime);

    private static void Ease(Transform t, Vector3 position, Quaternion rotation, float k)
    {
        // The values are local, so a target of zero and no rotation brings an object to rest
        // exactly on its parent.
        t.localPosition = Vector3.Lerp(t.localPosition, position, Rate(k));
        t.localRotation = Quaternion.Lerp(t.localRotation, rotation, Rate(k));
    }

    private void Pose()
    {
        if (playerHoldCards)
        {
            if (canShowCards) FanPlayer();
            // An index of -1 means no card is thrown; any other must lie within the hand. The
            // thrown card is eased here because FanPlayer leaves it out.
            GameObject thrown = indexCardThrow >= 0 ? cardsPlayer[indexCardThrow].objectCard : null;
            if (thrown) Ease(thrown.transform, Vector3.Zero, Quaternion.Identity, 10f);
            ArmPlayer();
        }
        if (!kaviHoldCards) return;
        FanKavi();
        GameObject inHand = indexCardKaviTakeForThrow >= 0 ? cardsKavi[indexCardKaviTakeForThrow].objectCard : null;
        // The card Kavi has picked but not yet laid down rests half turned in its holder; once on
        // the table it eases to no turn at all.
        if (inHand) Ease(inHand.transform, Vector3.Zero, HalfTurn, 10f);
        GameObject onTable = indexCardKaviThrow >= 0 ? cardsKavi[indexCardKaviThrow].objectCard : null;
        if (onTable) Ease(onTable.transform, Vector3.Zero, Quaternion.Identity, 10f);
    }

    private void FanPlayer()
    {
        // Places are counted over the cards still in the fan, not over slots, so the fan closes up
        // when a card leaves it.
        cnt = 0;
        for (int slot = 0; slot < cardsPlayer.Length; slot++)
        {
            GameObject card = cardsPlayer[slot].objectCard;
            if (!card || slot == indexCardThrow) continue;
            cnt++;
            // The selected card sits 0.04 further along negative Y than its neighbours, but only
            // in the player's turn with the fan raised.
            float lift = slot == indexCard && stepGame == StepPlayerTurn && showCards ? -0.08f : -0.04f;
            // For the first card, cnt = 1 gives (-0.012, -0.035, -0.001) and a roll of -20
            // degrees; each further card adds 10 degrees and a small offset that keeps the faces
            // apart.
            Ease(card.transform, new Vector3(-0.02f + 0.008f * cnt, lift + 0.005f * cnt, -0.001f * cnt),
                Quaternion.Euler(0f, 0f, -30f + 10f * cnt), 10f);
        }
    }

    private void FanKavi()
    {
        cnt = 0;
        for (int slot = 0; slot < cardsKavi.Length; slot++)
        {
            GameObject card = cardsKavi[slot].objectCard;
            // Both the card on the table and the one in her hand are left out, since Pose eases
            // those towards their own parents.
            if (!card || slot == indexCardKaviThrow || slot == indexCardKaviTakeForThrow) continue;
            cnt++;
            // The first card lies at X 0.02 and each next one 0.01 lower, rolled by a further 8
            // degrees on top of the fan's own turn.
            Ease(card.transform, new Vector3(0.03f - 0.01f * cnt, -0.02f, -0.001f + 0.001f * cnt), KaviFan * Quaternion.Euler(0f, 0f, 8f * cnt), 10f);
        }
    }

    private void ArmPlayer()
    {
        if (!scrfbbik) return;
        BipedLimb arm = scrfbbik.rightArm;
        // Without cards to show, or once the closing countdown runs, the arm goes back to its
        // animation. It lets go at rate 10, twice as fast as it takes hold, and the hand's target
        // stays where it was.
        if (!canShowCards || StopGameTime != 0f)
        {
            arm.mappingWeight += (0f - arm.mappingWeight) * Rate(10f);
            HoldHand(arm.mappingWeight);
            return;
        }
        arm.mappingWeight += (1f - arm.mappingWeight) * Rate(5f);
        HoldHand(arm.mappingWeight);
        if (rightHandPlayer) Ease(rightHandPlayer, showCards ? HandRaised : HandLowered, showCards ? HandRaisedTurn : HandLoweredTurn, 5f);
        if (elbowRightPlayer) elbowRightPlayer.localPosition = Vector3.Lerp(elbowRightPlayer.localPosition, Elbow, Rate(5f));
    }

    /// <summary>The hand reaches for its target as strongly as the arm follows the solver.</summary>
    private void HoldHand(float weight) => (scrfbbik.rightHand.positionWeight, scrfbbik.rightHand.rotationWeight) = (weight, weight);

    /// <summary>
    /// Called from LateUpdate, so the carried items copy the bones' world pose after the frame's
    /// animation has moved them. Only Kavi's left item gets an extra half turn.
    /// </summary>
    private void FollowCarriers()
    {
        if (kaviBoneLeftItemLate && kaviBoneLeftItem)
            kaviBoneLeftItemLate.SetPositionAndRotation(kaviBoneLeftItem.position, kaviBoneLeftItem.rotation * HalfTurn);
        if (kaviBoneRightItemLate && kaviBoneRightItem) kaviBoneRightItemLate.SetPositionAndRotation(kaviBoneRightItem.position, kaviBoneRightItem.rotation);
        if (boneRightItemPlayer && boneRightItemPlayerOrigin)
            boneRightItemPlayer.SetPositionAndRotation(boneRightItemPlayerOrigin.position, boneRightItemPlayerOrigin.rotation);
    }

    private void SlidePanels()
    {
        // When play ends the panels move to their resting places, twice as fast as they came in.
        // Update calls this even after gameStop, so they can finish sliding.
        float k = play ? 5f : 10f;
        Slide(rectCardKavi, play && cardKaviShow ? new Vector2(25f, -25f) : new Vector2(25f, 400f), k);
        // The chip's panel rests at X 75 during play and shifts to 320 while Kavi's card is shown
        // in the same corner.
        Slide(rectFishka, !play ? new Vector2(-80f, -25f) : cardKaviShow ? new Vector2(320f, -25f) : new Vector2(75f, -25f), k);
        Slide(rectTableScore, play ? new Vector2(55f, 30f) : new Vector2(55f, -50f), k);
    }

    private static void Slide(RectTransform panel, Vector2 target, float k)
    {
        if (panel) panel.anchoredPosition = Vector2.Lerp(panel.anchoredPosition, target, Rate(k));
    }
}
