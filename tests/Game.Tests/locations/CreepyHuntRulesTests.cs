/*
 * Tests the Location12 component on a bare fixture instead of in its scene. Hunt builds the
 * player, her body, the hidden figure and, if asked, a wall; the tests then call the component's
 * methods directly, step time, and compare positions, public fields and counts of fired events.
 * The player faces +z throughout, so behind him means a smaller z.
 */
namespace Game.Tests;

/// <summary>The rules of chapter 12's hunt: appearing right behind the player when there is room, the bedroom, the quests, the flicker.</summary>
public class CreepyHuntRulesTests : BehaviourTest
{
    private static readonly Vector3 PlayerAt = new(-27f, 12f, -90f);

    /// <summary>A player facing +z, the creepy Kavi's body, the figure shown behind him, and an optional wall behind him.</summary>
    private static (Location12 hunt, Transform kavi, GameObject freak) Hunt(float? wallBehind, Vector3 kaviAt, bool bedroom)
    {
        // The box is 0.2 m thick and its centre lies 0.1 m beyond the distance, so the face toward
        // the player is exactly that far away: for 1 m the centre is at 1.1 m.
        if (wallBehind is { } d)
            At("Wall", PlayerAt + new Vector3(0f, 1f, -d - 0.1f)).AddComponent<BoxCollider>(added => added.size = new Vector3(4f, 3f, 0.2f));
        Transform kavi = At("Kavi", kaviAt).transform;
        GameObject freak = At("Freak", Vector3.Zero);
        // Hidden from the start, so that finding it active later proves that FreakTP showed it.
        freak.SetActive(false);
        var hunt = Add<Location12>("Hunt", added => (added.playerT, added.creepyKaviT, added.creepyFreak) = (At("Player", PlayerAt).transform, kavi, freak));
        if (bedroom) hunt.PlayerInBeroom();
        return (hunt, kavi, freak);
    }

    /// <summary>
    /// Each row gives the wall's distance, her distance behind him, whether he is in the bedroom,
    /// and then whether she appears and whether the bedroom's event fires too.
    /// </summary>
    [Theory]
    // room behind, Kavi far: she is shown 0.85 m behind him
    [InlineData(null, 10f, false, true, false)]
    // a wall 1 m behind him, outside the bedroom: never
    [InlineData(1f, 10f, false, false, false)]
    // room behind but Kavi already at his back: nothing
    [InlineData(null, 0.5f, false, false, false)]
    // the bedroom: the wall does not matter, the event fires and the spot is chosen when she is shown
    [InlineData(1f, 10f, true, true, true)]
    [InlineData(null, 10f, true, true, true)]
    public void SheAppearsBehindThePlayerOnlyWithRoomOrInTheBedroom(float? wallBehind, float kaviBehind, bool bedroom, bool appears, bool bedroomEvent)
    {
        (Location12 hunt, _, GameObject freak) = Hunt(wallBehind, PlayerAt - Vector3.UnitZ * kaviBehind, bedroom);
        int started = 0, inBedroom = 0;
        hunt.eventTPFreakStart.AddListener(() => started++);
        hunt.eventTpIfBedroom.AddListener(() => inBedroom++);
        Step();
        hunt.CanTP();
        // Nothing may happen within 0.9 s of CanTP; by 1.4 s the start event must have fired once,
        // or not at all where she may not appear.
        StepSeconds(0.9f);
        Assert.Equal(0, started);
        StepSeconds(0.5f);
        Assert.Equal((appears ? 1 : 0, bedroomEvent ? 1 : 0), (started, inBedroom));
        // The timer rests at -1 after an appearance and at 0 when none was allowed.
        Assert.Equal(appears ? -1f : 0f, hunt.timeCanTP);
        if (!appears) return;
        // Outside the bedroom the spot is fixed now, at (-27, 12, -90.85); in the bedroom only the
        // marker for a later choice is stored.
        Assert.Equal(bedroomEvent ? Location12.ChooseLater : PlayerAt - Vector3.UnitZ * 0.85f, hunt.glitchWasPosition);

        // Moving him between the choice and the showing tells the two cases apart: she appears at
        // x = -27 where the spot was fixed earlier, but at x = -26 in the bedroom.
        hunt.playerT.position += new Vector3(1f, 0f, 0f);
        hunt.FreakTP();
        Vector3 expected = bedroomEvent ? hunt.playerT.position - Vector3.UnitZ * 0.85f : PlayerAt - Vector3.UnitZ * 0.85f;
        Assert.True(freak.activeSelf);
        Assert.True(Vector3.Distance(expected, freak.transform.position) < 1e-4f, $"{freak.transform.position}");
        // Another second must not start a second appearance.
        StepSeconds(1f);
        Assert.Equal(1, started);
    }

    [Fact]
    public void QuestsCountToThreeAndTheFinishNeedsAllThree()
    {
        (Location12 hunt, _, _) = Hunt(null, PlayerAt, false);
        int[] fired = new int[5];
        GameEvent[] events = [hunt.eventQuest1, hunt.eventQuest2, hunt.eventQuest3, hunt.eventQuestsPreFinish, hunt.eventQuestsFinish];
        for (int i = 0; i < events.Length; i++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy each listener
            // would use the final value 5 and index past the array.
            int index = i;
            events[i].AddListener(() => fired[index]++);
        }
        hunt.Quest();
        hunt.Quest();
        hunt.QuestFinish();
        Assert.Equal([1, 1, 0, 1, 0], fired);
        // The fourth call must fire no quest event again, and the finish stays unfired after it.
        // Only with questCount set to 3 does QuestFinish fire the last event.
        hunt.Quest();
        hunt.Quest();
        hunt.QuestFinish();
        Assert.Equal([1, 1, 1, 2, 0], fired);
        hunt.questCount = 3;
        hunt.QuestFinish();
        Assert.Equal([1, 1, 1, 2, 1], fired);
    }

    [Fact]
    public void AFlickerEndsAtItsTargetAndAResetInterruptingItLeavesHerAtTheResetSpot()
    {
        (Location12 hunt, Transform kavi, _) = Hunt(null, PlayerAt + new Vector3(0f, 0f, 5f), false);
        Transform target = At("Target", PlayerAt + new Vector3(3f, 0f, 0f)).transform;
        hunt.TeleportGlitchPosition(target);
        // She is at the target at once, before a frame has run.
        Assert.Equal(target.position, kavi.position);
        Step(4);
        // An attack in the middle of the flicker ends it: she stays at the target and the target
        // is cleared. The next flicker, left alone, must reach the same state within half a
        // second.
        hunt.CreepyKaviAttack();
        Assert.Equal((target.position, (Transform)null), (kavi.position, hunt.targetTP));

        hunt.TeleportGlitchPosition(target);
        StepSeconds(0.5f);
        Assert.Equal((target.position, (Transform)null), (kavi.position, hunt.targetTP));
        hunt.TeleportGlitchPosition(At("Other", PlayerAt).transform);
        // The reset comes while the flicker to the other spot is still open, so the target must be
        // cleared as well as her position set.
        hunt.ResetHunter();
        Assert.True(Vector3.Distance(new Vector3(-30.76502f, 12f, -105.308f), kavi.position) < 1e-4f);
        Assert.Null(hunt.targetTP);
    }

    [Fact]
    public void TheKillClipStandsAStepInFrontOfHerFacingFromThePlayer()
    {
        (Location12 hunt, Transform kavi, _) = Hunt(null, PlayerAt + new Vector3(2f, 0f, 2f), false);
        // She stands at +2, +2 from him, and a yaw of 225 turns her toward him. The clip's anchor
        // is then one metre nearer to him, at about +1.29, +1.29, and faces away from him along
        // (1, 0, 1).
        kavi.rotation = Quaternion.Euler(0f, 225f, 0f);
        hunt.animationPlayerKill = Add<ObjectAnimationPlayer>("Kill");
        hunt.CreepyKaviAttack();
        Transform anchor = hunt.animationPlayerKill.transform;
        Assert.True(Vector3.Distance(kavi.position + kavi.forward, anchor.position) < 1e-4f, $"{anchor.position}");
        Assert.True(Vector3.Dot(anchor.forward, Vector3.Normalize(new Vector3(1f, 0f, 1f))) > 0.9999f, $"{anchor.forward}");
    }

    [Fact]
    public void TheWallpaperCrawlsFromWhereItLayFasterAndFasterAndWrapsRound()
    {
        (Location12 hunt, _, _) = Hunt(null, PlayerAt + new Vector3(0f, 0f, 10f), false);
        var paper = new Material(Shader.Find("Standard"));
        // An offset other than zero shows whether the crawl goes on from the material's own value.
        paper.SetTextureOffset("_MainTex", new Vector2(0.5f, 0.2f));
        hunt.materialNotTexture = paper;
        Step();
        hunt.CreepyKaviStayAttack();
        StepSeconds(1f);
        float speed = hunt.speedOffsetNotTexture;
        Vector2 offset = paper.GetTextureOffset("_MainTex");
        Assert.InRange(speed, 0.01f, 0.49f);
        // The offset moves half as far in y as in x: from (0.5, 0.2), an x of 0.6 goes with a y of
        // 0.25.
        Assert.True(offset.X > 0.5f && MathF.Abs(offset.Y - 0.2f - (offset.X - 0.5f) / 2f) < 1e-4f, $"{offset}");
        StepSeconds(1f);
        // The second second must cover more than the first, which a constant speed would not do.
        Assert.True(hunt.speedOffsetNotTexture > speed && paper.GetTextureOffset("_MainTex").X - offset.X > offset.X - 0.5f);

        // The next frame carries x past 1, and it must become exactly 0 instead of keeping the
        // remainder.
        hunt.offSetNoTexture = new Vector2(0.9999f, 0.2f);
        Step();
        Assert.Equal(0f, paper.GetTextureOffset("_MainTex").X);
        StepSeconds(30f);
        // The growth in speed ends at exactly 0.5, however long she stays.
        Assert.Equal(0.5f, hunt.speedOffsetNotTexture);
    }
}
