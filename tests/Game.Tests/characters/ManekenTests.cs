/*
 * Tests a mannequin that moves only while the player does not see it, and the effects of its steps
 * and its break-up. EnterHome loads the scene, stops Kavi's companion logic and stands the player
 * at a known place looking along +Z. The two hunting tests then put a fresh mannequin behind or
 * before the player with PlaceMannequin and count its kills. The last test uses the mannequin that
 * already stands in the room, which is not hunting.
 */
namespace Game.Tests;

/// <summary>The mannequin in the developer home: it freezes while the player sees it and kills them from behind.</summary>
public class ManekenTests : GameTest
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    /// <summary>A hunting mannequin at the point, and the count of its kills.</summary>
    private static Mob_Maneken PlaceMannequin(Vector3 at, out Func<int> kills)
    {
        GameObject body = Object.Instantiate(Resources.Load<GameObject>("Figures/Mannequin"));
        body.transform.position = at;
        body.AddComponent<Animator>().controller = Resources.Load<AnimatorController>("Figures/Mannequin/Mannequin");
        body.AddComponent<NavMeshAgent>().enabled = false;
        body.AddComponent<NavMeshObstacle>();
        Mob_Maneken mannequin = body.AddComponent<Mob_Maneken>();
        // The renderer is what the mannequin goes by to know whether it is seen, so it has to be
        // set before Activation starts the hunt.
        mannequin.rendVisible = body.transform.Find("Body").GetComponent<Renderer>();
        int count = 0;
        mannequin.eventKillStart.AddListener(() => count++);
        kills = () => count;
        mannequin.Activation(true);
        return mannequin;
    }

    private void EnterHome()
    {
        SceneManager.LoadScene("TestKaviHome");
        Step();
        Object.FindObjectOfType<Location34_Communication>().StopAddon();
        // With yaw 0 the player looks along +Z from z = -1, so a mannequin at z = -3.5 is behind
        // them and one at 1.5 is in plain view.
        player.TeleportPlayer(new Vector3(0f, 0f, -1f), 0f, 0f);
        StepSeconds(0.3f);
    }

    [Fact]
    public void UnseenItWalksUpBehindThePlayerAndKills()
    {
        EnterHome();
        Mob_Maneken mannequin = PlaceMannequin(new Vector3(0f, 0f, -3.5f), out Func<int> kills);
        StepSeconds(0.4f);
        Assert.True(mannequin.castPlayer);
        // The limit of 480 frames keeps a mannequin that gets stuck from hanging the test; the
        // count below then fails.
        StepUntil(() => kills() > 0, 60 * 8);
        Assert.Equal(1, kills());
        Assert.True(mannequin.stop);
        // At the kill it stands one metre straight behind the player, whatever way it came.
        Assert.Equal(0f, Vector3.Distance(mannequin.transform.position, player.transform.position - player.transform.forward), 0.05f);
        StepSeconds(3f);
        Assert.Equal(1, kills());
    }

    [Fact]
    public void SeenItStandsStillAndDoesNotKillEvenWithinReach()
    {
        EnterHome();
        Mob_Maneken mannequin = PlaceMannequin(new Vector3(0f, 0f, 1.5f), out Func<int> kills);
        StepSeconds(0.5f);
        Vector3 start = mannequin.transform.position;
        StepSeconds(2f);
        // Compared without a tolerance: a seen mannequin may not creep at all, and its animator is
        // frozen at speed 0 as well.
        Assert.Equal(start, mannequin.transform.position);
        Assert.Equal(0f, mannequin.anim.speed);

        // Only 0.7 metre away but still in view, which separates being seen from being out of
        // reach. The turn to 180 degrees below then leaves it at the player's back without moving
        // it.
        mannequin.transform.position = player.transform.position + new Vector3(0f, 0f, 0.7f);
        StepSeconds(1f);
        Assert.Equal(0, kills());
        // Looking away, it gets them within a moment.
        player.TeleportPlayer(player.transform.position, 180f, 0f);
        StepSeconds(0.6f);
        Assert.Equal(1, kills());
    }

    [Fact]
    public void ItsEyesGlowUntilItBreaksUpAndAStepInDeepWaterSplashesAtThatFoot()
    {
        EnterHome();
        var mannequin = GlobalTag.world.transform.Find("Room/Maneken").GetComponent<Mob_Maneken>();
        Assert.False(mannequin.active);
        // The eyes glow although the mannequin is not active, so their light does not depend on
        // the hunt.
        Assert.All(mannequin.redEyes, eye => Assert.True(eye.isEmitting));

        var pool = new GameObject("Pool");
        // The box is 0.04 high and its centre is raised by 0.02, so the water reaches from the
        // floor to 0.04 above it, right under the feet.
        pool.transform.position = mannequin.transform.position + new Vector3(0f, 0.02f, 0f);
        pool.AddComponent<BoxCollider>().size = new Vector3(2f, 0.04f, 2f);
        pool.AddComponent<ObjectMaterial>().typeMaterial = TypeMaterial.deepWater;
        Step();
        mannequin.Step(true);
        Step();
        Assert.True(mannequin.particleWater.particleCount > 0);
        Assert.Contains(mannequin.audioStep.clip, mannequin.soundsStepWater);
        Vector3 splash = mannequin.particleWater.transform.position, foot = mannequin.legRight.position;
        // The splash takes its place on the floor plan from the right foot, but its height from
        // the mannequin's root plus 0.095, so a raised foot does not lift it.
        Approx.Equal(new Vector3(foot.X, mannequin.transform.position.Y + 0.095f, foot.Z), splash);

        // The pool must be gone at once, before the next step looks for the material underfoot.
        // Clearing the particles makes the count of 0 below mean that the dry step made no new
        // splash.
        Object.DestroyImmediate(pool);
        mannequin.particleWater.Clear();
        Step();
        mannequin.Step(false);
        Step();
        Assert.Equal(0, mannequin.particleWater.particleCount);
        Assert.Same(mannequin.soundStepMarble, mannequin.audioStep.clip);

        mannequin.DeactivationManeken();
        Step();
        Assert.True(mannequin.particlesDestroy.particleCount > 0);
        Assert.All(mannequin.redEyes, eye => Assert.False(eye.isEmitting));
        // The reset undoes the break-up, so the same mannequin can be used again with its eyes
        // lit.
        mannequin.ResetManeken();
        Assert.All(mannequin.redEyes, eye => Assert.True(eye.isEmitting));
    }
}
