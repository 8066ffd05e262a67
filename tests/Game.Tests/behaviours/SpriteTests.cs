/*
 * Checks the components that fade, hide or time sprites, and a few other visual ones: visibility
 * events, a reflection probe, a scene ease, a trail and a particle colour. Each test builds its
 * objects in code, sets a component's fields through the AddComponent callback, runs frames with
 * Step or StepSeconds, then reads the result from the object. Timings are mostly checked by
 * looking just before and just after the moment a change is due. Some tests set shared state, such
 * as GlobalTag.cameraPlayer, GlobalTag.world and RenderSettings, and must do so before the first
 * step that reads it.
 */
namespace Game.Tests;

public class SpriteTests : BehaviourTest
{
    private static SpriteRenderer Sprite(string name, Color color)
    {
        var made = new GameObject(name);
        return made.AddComponent<SpriteRenderer>(added =>
            (added.sprite, added.color) = (Engine.Sprite.Create(new Texture2D(4, 4)), color));
    }

    /// <summary>
    /// The alpha is the curve read at the camera's place between the two distances: at 3 it is (3 -
    /// 1) / (5 - 1) = 0.5. Beyond the far end it is 0, not the curve's last value of 1, so 6 hides
    /// the sign just as 0.5 does.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(3f, 0.5f)]
    [InlineData(6f, 0f)]
    public void ASignShowsOnlyBetweenItsDistances(float distance, float alpha)
    {
        GlobalTag.cameraPlayer = At("Camera", new Vector3(0f, 0f, -distance));
        SpriteRenderer sign = Sprite("Sign", Color.White);
        sign.gameObject.AddComponent<SpriteRenderer_AlphaDistance>(added =>
            (added.distanceMin, added.distanceMax, added.alphaDistance) = (1f, 5f, Curve.Linear(0f, 0f, 1f, 1f)));
        Step(2);
        Assert.Equal(alpha, sign.color.a, 0.001f);
    }

    [Fact]
    public void ASmoothDestroyTakesTheSignAwayAsItsAlphaRunsOut()
    {
        // At 3.4 the alpha is (3.4 - 1) / 4 = 0.6, which sets how long the smooth destroy below
        // takes.
        GlobalTag.cameraPlayer = At("Camera", new Vector3(0f, 0f, -3.4f));
        SpriteRenderer sign = Sprite("Sign", Color.White);
        var fade = sign.gameObject.AddComponent<SpriteRenderer_AlphaDistance>(added =>
            (added.distanceMin, added.distanceMax, added.alphaDistance) = (1f, 5f, Curve.Linear(0f, 0f, 1f, 1f)));
        Step();
        Assert.Equal(0.6f, sign.color.a, 0.001f);
        fade.DestroySmooth();
        // An alpha of 0.6 that loses about 1 a second lasts about 0.6 s, so the sign is still
        // there after 0.55 s and gone by 0.62 s.
        StepSeconds(0.55f);
        Assert.True(sign != null);
        StepSeconds(0.07f);
        Assert.True(sign == null);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.8f)]
    public void ASpriteFadesInToItsAuthoredColourUnlessItStartsFast(bool fastStart, float alphaAtOnce)
    {
        SpriteRenderer glow = Sprite("Glow", new Color(1f, 0f, 0f, 0.8f));
        // The object is off while the component is added, so the fade begins at SetActive(true).
        // The first assertion then reads the alpha before a frame has run: 0 for a fade, the
        // authored 0.8 for a fast start.
        glow.gameObject.SetActive(false);
        glow.gameObject.AddComponent<SpriteRenderer_ColorAnimation>(added => (added.fastStart, added.animationSpeed) = (fastStart, 2f));
        glow.gameObject.SetActive(true);
        Assert.Equal(alphaAtOnce, glow.color.a);
        StepSeconds(0.6f);
        Assert.Equal(new Color(1f, 0f, 0f, 0.8f), glow.color);
    }

    [Fact]
    public void AFootstepMarkFadesInToItsLevelThenOutAndGoes()
    {
        SpriteRenderer mark = Sprite("Mark", Color.White);
        mark.gameObject.AddComponent<SpriteRenderer_SmoothDestroy>(added =>
            (added.alphaStart, added.alphaStartIntensity, added.alphaStartSpeed, added.speedAlpha) = (true, 0.5f, 2f, 1f));
        List<float> alphas = [];
        // The mark's own destruction is what ends this loop. A step may destroy it, hence the
        // second check before its colour is read.
        while (mark)
        {
            Step();
            if (mark) alphas.Add(mark.color.a);
        }
        Assert.Equal(0.5f, alphas.Max());
        // Rising to 0.5 at speed 2 takes 0.25 s, and falling from there at speed 1 takes another
        // 0.5 s, 0.75 s in all. IndexOf needs the exact value, so the rise must stop on 0.5 and
        // not pass over it.
        Assert.Equal(0.25f, alphas.IndexOf(0.5f) * FrameTime, 0.02f);
        Assert.Equal(0.75f, alphas.Count * FrameTime, 0.03f);
    }

    [Fact]
    public void ALanguageSpriteWithNoPictureAnywhereHidesAndTheComponentGoes()
    {
        var root = new GameObject("World");
        // The world stays inactive, as it is needed here just to hold the location name.
        root.SetActive(false);
        root.AddComponent<World>(added => added.nameLocation = "Nowhere");
        GlobalTag.world = root;
        SpriteRenderer plaque = Sprite("Plaque", Color.White);
        var local = plaque.gameObject.AddComponent<SpriteRenderer_TextureLanguage>(added => added.nameTexture = "Missing");
        Step();
        Assert.True(local == null && !plaque.enabled);
    }

    [Fact]
    public void VisibilityEventsWaitForTheStartDelayAndEnoughTimeSeenAndFireOnce()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var cube = At("Cube", new Vector3(0f, 0f, 5f));
        cube.AddComponent<MeshFilter>(added => added.sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Cube));
        cube.AddComponent<MeshRenderer>();
        var watch = cube.AddComponent<Mesh_VisibleEvents>(added => (added.oneTime, added.timeVisible, added.timeStartActive) = (true, 2f, 0.5f));
        Record(watch.eventVisibleEnter, "enter");
        Record(watch.eventVisibleExit, "exit");
        // The camera turns its back before the first frame, so the cube starts unseen and the exit
        // event comes as soon as the 0.5 s start delay is over.
        camera.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
        StepSeconds(1f);
        camera.transform.rotation = Quaternion.Identity;
        StepSeconds(1.5f);
        camera.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
        StepSeconds(1f);
        camera.transform.rotation = Quaternion.Identity;
        StepSeconds(1f);
        // The cube is seen from 1 s to 2.5 s, which is 1.5 s and too short, then again from 3.5 s.
        // Seen time adds up across looks, so the missing 0.5 s is reached at 4 s. The second turn
        // away, at 2.5 s, gives no further exit because of oneTime.
        Assert.Equal(["exit@0.5", "enter@4"], fired);
    }

    [Fact]
    public void AReflectionProbeRendersWhenEnabledAndThenAtItsInterval()
    {
        var probe = new GameObject("Probe").AddComponent<ReflectionProbe>();
        var refresh = Add<Renderer_ReflectionProbeUpdateTime>(configure: added => (added.reflectionProbe, added.timeUpate) = (probe, 0.5f));
        Assert.Equal(1, probe.renderCount);
        // Two intervals of 0.5 s fit into 1.02 s, which with the render on enabling makes 3. The
        // extra 0.02 s keeps the second interval clear of the last frame's edge.
        StepSeconds(1.02f);
        Assert.Equal(3, probe.renderCount);
    }

    [Fact]
    public void ASceneEaseMovesTheBackgroundFogAndAmbientTogether()
    {
        // These settings are static, so the starting values are set here; the fog distances need a
        // known start as much as the colours do.
        RenderSettings.atmosphere = RenderSettings.atmosphere with { ambient = Color.Black, fogColor = Color.Black, fogStart = 0f, fogEnd = 100f };
        var camera = new GameObject("Camera").AddComponent<Camera>(added => added.backgroundColor = Color.Black);
        var scene = Add<Renderer_Scene>(configure: added =>
            (added.cameraMain, added.speed, added.colorCamera, added.colorBackground, added.colorFog, added.fogStart, added.fogEnd) =
                (camera, 30f, Color.White, Color.White, Color.White, 10f, 50f));
        // Nothing may move until Activation is called, however long the component has been
        // running.
        StepSeconds(0.5f);
        Assert.Equal(Color.Black, camera.backgroundColor);
        scene.Activation();
        StepSeconds(1f);
        Approx.Equal(Color.White, camera.backgroundColor);
        Approx.Equal(Color.White, RenderSettings.ambientLight);
        Assert.Equal((10f, 50f), (MathF.Round(RenderSettings.fogStartDistance, 2), MathF.Round(RenderSettings.fogEndDistance, 2)));
    }

    [Fact]
    public void ATrailShrinksAwayAndTakesItsObjectWithIt()
    {
        // A trail time of 0.5 shrinking at speed 1 runs out after 0.5 s, between the two checks at
        // 0.45 s and 0.55 s.
        var trail = new GameObject("Spark").AddComponent<TrailRenderer>(added => added.time = 0.5f);
        trail.gameObject.AddComponent<Trail_TimeDestroy>(added => added.speed = 1f);
        StepSeconds(0.45f);
        Assert.True(trail != null);
        StepSeconds(0.1f);
        Assert.True(trail == null);
    }

    [Fact]
    public void AParticleColourPresetGoesToTheNewParticles()
    {
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        // Presets count from 0, so 1 picks blue. The colour is read with no step between, so
        // SetColor must act at once.
        sparks.gameObject.AddComponent<Particles_Color>(added => added.colors = [Color.Red, Color.Blue]).SetColor(1);
        Assert.Equal(Color.Blue, sparks.startColor);
    }
}
