/*
 * Tests two separate parts on small hand-built objects, without loading the chapter. Vent sets a
 * mannequin behind a player and starts its life; the tests then move time or the player and read
 * position, creak and fog. Collapse hangs two sections of three still pieces, and its tests break
 * a section and watch the shared countdown and the shrinking that follows.
 */
namespace Game.Tests;

/// <summary>The vent's creeping mannequin and clearing fog, and the corridor whose sections break and shrink away.</summary>
public class VentAndCollapseTests : BehaviourTest
{
    private (Location20_Ventilation vent, Transform maneken, Transform player, AudioSource creak) Vent(float ahead)
    {
        Transform player = At("Player", new Vector3(0f, 0f, ahead)).transform;
        Transform maneken = At("Maneken", Vector3.Zero).transform;
        GameObject body = At("Body", Vector3.Zero, maneken);
        var animator = body.AddComponent<Animator>();
        var creak = body.AddComponent<AudioSource>();
        // The full level of the creak, which the rows expect again whenever the mannequin moves.
        creak.volume = 0.5f;
        var vent = Add<Location20_Ventilation>("Vent", added => (added.manekenAnim, added.manekenAudio) = (animator, creak));
        Step();
        // The player is handed over after the first frame and before ManekenLife, which starts the
        // following.
        vent.playerT = player;
        vent.ManekenLife();
        return (vent, maneken, player, creak);
    }

    /// <summary>
    /// Speed is 1 m a second either way. In the last row the gap has grown to about 3.7 m after
    /// half a second, yet it still backs off, because the retreat outlasts its cause.
    /// </summary>
    [Theory]
    // Far ahead: it creeps after him at 1 m a second, creaking.
    [InlineData(5f, 1f, 1f, 0.5f)]
    // In the band: it stands still and the creak fades out.
    [InlineData(3.4f, 1f, 0f, 0f)]
    // Too close: it backs off.
    [InlineData(3.2f, 0.5f, -0.5f, 0.5f)]
    public void TheMannequinKeepsItsDistanceBehindThePlayer(float ahead, float seconds, float moved, float creak)
    {
        var (_, maneken, _, audio) = Vent(ahead);
        StepSeconds(seconds);
        Assert.Equal(moved, maneken.position.Z, 1);
        Assert.Equal(creak, audio.volume, 2);
    }

    [Fact]
    public void ItGoesOnBackingOffForOneAndAHalfSecondsAfterHeWasLastTooClose()
    {
        var (_, maneken, player, _) = Vent(3.2f);
        StepSeconds(0.2f);
        // Placed relative to the mannequin, at a gap no longer too close, so what follows comes
        // from the time left over and not from a new approach.
        player.position = maneken.position + new Vector3(0f, 0f, 3.45f);
        float from = maneken.position.Z;
        StepSeconds(1.4f);
        Assert.Equal(from - 1.4f, maneken.position.Z, 1);
        // Takes the total to 1.6 seconds, past the 1.5 second hold. The gap is then far beyond the
        // band, so it creeps forward again.
        StepSeconds(0.2f);
        float turned = maneken.position.Z;
        StepSeconds(0.5f);
        Assert.Equal(turned + 0.5f, maneken.position.Z, 1);
    }

    [Fact]
    public void TheFogIsThickUntilTheEndAndClearsInASecond()
    {
        var (vent, maneken, _, _) = Vent(5f);
        Assert.Equal((true, 0f, 3f), (RenderSettings.fog, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
        vent.Finish();
        StepSeconds(0.5f);
        // Halfway from 3 to 33: 3 + 15 = 18.
        Assert.Equal(18f, RenderSettings.fogEndDistance, 0);
        StepSeconds(0.6f);
        Assert.False(RenderSettings.fog);
        // A destroyed component compares equal to null, so this shows that the vent has removed
        // itself.
        Assert.True(vent == null);
        Assert.Equal(33f, RenderSettings.fogEndDistance, 3);
        _ = maneken;
    }

    private static (Location20_DestroyCorridor corridor, GameObject[][] pieces, GameObject dust) Collapse()
    {
        GameObject dust = At("Dust", Vector3.Zero);
        dust.SetActive(false);
        GameObject[][] pieces = [.. Enumerable.Range(0, 2).Select(s => Enumerable.Range(0, 3).Select(i =>
        {
            GameObject piece = At($"Piece {s}.{i}", new Vector3(i, 10f, s * 5f));
            // Kinematic and without gravity, so the pieces hang still until their section is
            // broken.
            piece.AddComponent<Rigidbody>(added => (added.isKinematic, added.useGravity) = (true, false));
            piece.AddComponent<BoxCollider>();
            return piece;
        }).ToArray())];
        // The second section has no particle, so breaking it also covers that case.
        var corridor = Add<Location20_DestroyCorridor>("Collapse", added => added.parts =
        [
            new() { objects = pieces[0], particle = dust, velocity = new Vector3(0f, 2f, 1f) },
            new() { objects = pieces[1], velocity = new Vector3(1f, 0f, 0f) },
        ]);
        return (corridor, pieces, dust);
    }

    [Fact]
    public void ABrokenSectionFliesOffAndThreeSecondsLaterEverySectionShrinksAway()
    {
        var (corridor, pieces, dust) = Collapse();
        Step();
        corridor.DestroyPart(0);
        Assert.True(dust.activeSelf);
        Assert.All(pieces[0], piece =>
        {
            var body = piece.GetComponent<Rigidbody>();
            Assert.False(body.isKinematic);
            Assert.Equal(new Vector3(0f, 2f, 1f), body.velocity);
            // The spin is checked as a range, not a value: nonzero, and at most 90 either way
            // about X.
            Assert.True(MathF.Abs(body.angularVelocity.X) <= 90f && body.angularVelocity != Vector3.Zero);
        });
        // Breaking one section must leave the other hanging, though both shrink later.
        Assert.All(pieces[1], piece => Assert.True(piece.GetComponent<Rigidbody>().isKinematic));
        StepSeconds(2.9f);
        Assert.False(corridor.destroyActive);
        StepSeconds(0.2f);
        Assert.True(corridor.destroyActive);
        StepSeconds(2f);
        // Scale falls by 0.25 a second. About 2.1 seconds after shrinking began it is near 0.475,
        // and after four seconds the pieces are destroyed.
        Assert.All(pieces.SelectMany(p => p), piece => Assert.InRange(piece.transform.localScale.X, 0.45f, 0.55f));
        StepSeconds(2.2f);
        Assert.All(pieces.SelectMany(p => p), piece => Assert.True(piece == null));
    }

    [Fact]
    public void ASecondBreakRestartsTheWaitButShrinkingOnceBegunGoesOn()
    {
        var (corridor, pieces, _) = Collapse();
        Step();
        corridor.DestroyPart(0);
        StepSeconds(3.1f);
        float scale = pieces[1][0].transform.localScale.X;
        corridor.DestroyPart(1);
        // The countdown is set back to 3, but destroyActive stays on, so the shrinking goes on at
        // the same rate, even for the section just broken.
        Assert.Equal(3f, corridor.timeDestroySmooth);
        StepSeconds(1f);
        Assert.True(corridor.destroyActive);
        Assert.Equal(scale - 0.25f, pieces[1][0].transform.localScale.X, 2);
        // There are two sections, so index 7 is out of range: it must give one warning and no
        // exception.
        corridor.DestroyPart(7);
        Assert.Single(TakeWarnings());
    }
}
