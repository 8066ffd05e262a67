/*
 * Checks the loaded figures through their skinned meshes, bone paths, blend shapes and animation
 * clips. Tests get fresh instances from Place; those that need a pose turn bones, set a blend
 * shape weight or drive an Animator, then read vertices or bone positions back. Clips are sampled
 * at chosen moments rather than played through: Play picks the state and the time, and Update(0f)
 * must follow so that the pose is applied before it is read. WithController and Plays serve the
 * tests that look states up by name, and Edges serves the skinning test.
 */
namespace Game.Tests;

/// <summary>The figures and their clips, as scenes get them from content.</summary>
public class FigureTests : GameTest
{
    /// <summary>
    /// Path of the right arm below the figure's root. The lookup list and the bending test both
    /// build on it, so changing it moves both.
    /// </summary>
    private const string Arm = "Armature/Hips/Spine/Chest/Right shoulder/Right arm";

    public static TheoryData<string> Figures => new() { "Kavi", "KaviCreepy", "Chibi", "Player", "Mannequin", "Cockroach" };

    /// <summary>
    /// Tests that take this list look up arms, knees and fingers, so a name added here needs every
    /// path in LookedUp. The cockroach is therefore only in Figures.
    /// </summary>
    public static TheoryData<string> Humanoids => new() { "Kavi", "KaviCreepy", "Chibi", "Player", "Mannequin" };

    /// <summary>Bone paths that game code and scenes look up, below the figure.</summary>
    private static readonly string[] LookedUp =
    [
        "Armature/Hips", "Armature/Hips/Spine/Chest", "Armature/Hips/Spine/Chest/Neck2", "Armature/Hips/Spine/Chest/Neck2/Neck1/Head",
        "Armature/Hips/Right leg/Right knee", Arm + "/Right elbow/Right wrist/Right item", Arm + "/Right elbow/Right wrist/Right item2",
        "Armature/Hips/Spine/Chest/Left shoulder/Left arm/Left elbow/Left wrist/Left item",
    ];

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryFigureLoadsWithSkinnedParts(string name)
    {
        GameObject figure = Place(name);
        SkinnedMeshRenderer[] parts = figure.GetComponentsInChildren<SkinnedMeshRenderer>();
        // Assert.All passes on an empty array, so this check keeps a figure without parts from
        // passing. Below, bones and bind poses pair up by index, so their counts must agree for
        // each bone to have its matrix.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(part.sharedMesh.vertexCount > 0 && part.bones.Length == part.sharedMesh.bindPoses.Length));
    }

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void HumanoidsHaveTheBonesTheGameLooksUpAndTheSolversNeed(string name)
    {
        GameObject figure = Place(name);
        // Find gives null for a missing path, so one bone renamed or re-parented anywhere along a
        // path fails here.
        Assert.All(LookedUp, path => Assert.NotNull(figure.transform.Find(path)));
        HumanoidBones bones = figure.GetComponent<Figure>().bones;
        Assert.All([bones.hips, bones.spine, bones.chest, bones.neck, bones.head, bones.leftArm.end, bones.rightLeg.end], Assert.NotNull);
        Assert.Equal(15, bones.leftFingers.Length);
    }

    /// <summary>
    /// Measures every triangle edge at rest, bends one elbow, one arm and one knee, and measures
    /// again. Skin weighted to the wrong bone stays behind or flies off, which shows as an edge far
    /// longer than it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Humanoids))]
    public void ABentElbowAndKneeCarryTheirSkinWithoutTearingIt(string name)
    {
        GameObject figure = Place(name);
        Transform root = figure.transform;
        foreach (SkinnedMeshRenderer part in figure.GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            Vector3[] rest = part.deformedMesh.vertices;
            // The rest lengths have to be taken before any bone turns, since they are the measure
            // for the bent pose.
            float[] restEdges = Edges(part.deformedMesh, rest);
            root.Find(Arm + "/Right elbow").localRotation = Quaternion.Euler(0f, -110f, 0f);
            root.Find(Arm).localRotation = Quaternion.Euler(-40f, 0f, -60f);
            root.Find("Armature/Hips/Left leg/Left knee").localRotation = Quaternion.Euler(100f, 0f, 0f);
            Vector3[] bent = part.deformedMesh.vertices;
            // Catches vertices that skinning has broken: a non-finite X, or a point that has
            // collapsed to within 1 cm of the mesh's origin.
            Assert.DoesNotContain(bent, vertex => !float.IsFinite(vertex.X) || vertex.Length() < 0.01f);
            float[] bentEdges = Edges(part.deformedMesh, bent);
            // Both arrays come from the same triangle list, so index i is the same edge in each.
            // An edge of 0.02 m may grow to just under 0.02 * 2.5 + 0.02 = 0.07 m; the added 2 cm
            // keeps tiny or zero-length edges from failing over a small movement.
            for (int i = 0; i < restEdges.Length; i++)
                Assert.True(bentEdges[i] < restEdges[i] * 2.5f + 0.02f, $"{name} {part.name}: an edge of {restEdges[i]:F3} m stretches to {bentEdges[i]:F3} m");
            // The next part measures its rest lengths on the same skeleton, so the bend has to be
            // undone first.
            foreach (Transform bone in part.bones) bone.localRotation = Quaternion.Identity;
        }
    }

    [Fact]
    public void FacesHaveTheBlinkFirstThenTheMouthAndTheEmotionsKavisFaceLayerShows()
    {
        SkinnedMeshRenderer head = Place("Kavi").transform.Find("Head").GetComponent<SkinnedMeshRenderer>();
        Assert.Equal(0, head.sharedMesh.GetBlendShapeIndex("Blink"));
        Animator animator = WithController("Kavi", "Figures/Kavi/Kavi");
        // The emotions are all the shapes after the first two: with 23 shapes, Range(2, 21) covers
        // indexes 2 to 22 and gives the 21 names expected below.
        string[] emotions = [.. Enumerable.Range(2, head.sharedMesh.blendShapeCount - 2).Select(head.sharedMesh.GetBlendShapeName)];
        Assert.Equal(21, emotions.Length);
        Assert.Equal("O", head.sharedMesh.GetBlendShapeName(1));
        // Ties the mesh to the controller: each emotion shape needs a state of the same name on
        // layer 2, so renaming either one alone fails here.
        Assert.All(emotions, emotion => Assert.True(Plays(animator, emotion, 2), emotion));
        foreach (string figure in (string[])["Player", "Chibi"])
        {
            // Single throws unless exactly one part has blend shapes, so a second part with shapes
            // fails as surely as a missing face.
            SkinnedMeshRenderer face = Place(figure).GetComponentsInChildren<SkinnedMeshRenderer>().Single(part => part.sharedMesh.blendShapeCount > 0);
            Assert.Equal(["Blink", "O"], Enumerable.Range(0, 2).Select(face.sharedMesh.GetBlendShapeName));
        }
    }

    [Fact]
    public void TheBlinkClosesTheLidsOverTheEyes()
    {
        SkinnedMeshRenderer head = Place("Kavi").transform.Find("Head").GetComponent<SkinnedMeshRenderer>();
        // Copied into an array of its own, so the open positions stay as they were when the mesh
        // is deformed again.
        Vector3[] open = [.. head.deformedMesh.vertices];
        head.SetBlendShapeWeight("Blink", 100f);
        Vector3[] shut = head.deformedMesh.vertices;
        // Vertices the blink doesn't move are dropped, and the most negative change in Y is the
        // longest way down. A lid vertex going from 1.50 to 1.47 gives -0.03 and passes the 2 cm
        // limit. If nothing moved, Min throws on the empty sequence, which also fails the test.
        float lowest = open.Zip(shut).Where(pair => pair.First != pair.Second).Min(pair => pair.Second.Y - pair.First.Y);
        Assert.True(lowest < -0.02f, $"the lids came down {-lowest:F3} m");
    }

    [Theory]
    [InlineData("Figures/Kavi/Kavi", "Kavi")]
    [InlineData("Figures/Kavi/Menu", "Kavi")]
    [InlineData("Figures/Kavi/Shadow", "Kavi")]
    [InlineData("Figures/Chibi/Chibi", "Chibi")]
    [InlineData("Figures/Mannequin/Mannequin", "Mannequin")]
    [InlineData("Figures/Cockroach/Cockroach", "Cockroach")]
    [InlineData("Player/Animation/Person", "Player")]
    public void EveryClipOfTheControllersDrivesTheFigureIntoFinitePoses(string controllerPath, string figureName)
    {
        Assert.NotNull(Resources.Load<AnimatorController>(controllerPath));
        GameObject figure = Place(figureName);
        var animator = figure.AddComponent<Animator>();
        Transform[] bones = figure.GetComponentInChildren<SkinnedMeshRenderer>().bones;
        // The clip paths are read from the controller's JSON text: the regex takes each quoted
        // string that starts with Figures/Clips/, and Distinct keeps a clip used by several states
        // from being sampled twice.
        string file = File.ReadAllText(Path.Combine(Repository.content, "resources", controllerPath + ".controller.json"));
        string[] clips = [.. System.Text.RegularExpressions.Regex.Matches(file, "\"(Figures/Clips/[^\"]+)\"").Select(match => match.Groups[1].Value).Distinct()];
        Assert.NotEmpty(clips);
        foreach (AnimationClip clip in clips.Select(Resources.Load<AnimationClip>))
        {
            Assert.True(clip && clip.length > 0f);
            // Each clip is put into the Clip slot of the viewer controller, so it is posed by
            // itself, without the layers, transitions and parameters of the controller that lists
            // it.
            var player = new AnimatorOverrideController(Resources.Load<AnimatorController>("Figures/Viewer")) { ["Clip"] = clip };
            animator.controller = player;
            foreach (float time in (float[])[0f, 0.37f, 0.81f])
            {
                // The times are fractions of the clip, not seconds: 0.37 in a clip of 2 s samples
                // it at 0.74 s.
                animator.Play("Clip", 0, time);
                animator.Update(0f);
                // The figure isn't moved from where it was placed, so a bone 3 m or more from the
                // world's origin has been thrown off by the clip. A NaN in any coordinate makes
                // the length NaN, and that comparison fails too.
                Assert.All(bones, bone => Assert.True(float.IsFinite(bone.position.Y) && bone.position.Length() < 3f, $"{clip.name} {bone.name}"));
            }
        }
    }

    [Fact]
    public void TheControllersCarryTheNamesTheirScriptsUse()
    {
        (string path, string[] states, string[] parameters)[] expected =
        [
            ("Figures/Kavi/Kavi", ["SimpleA", "SimpleB", "Walk", "None", "smile"], ["Walk", "NextLerp", "SimpleAFloat", "SimpleBFloat", "FaceEmotion", "FaceEmotionNext", "NoEmotion", "Blink"]),
            ("Figures/Kavi/Menu", ["Idle", "Hey"], ["Blink", "ndm", "Cloth", "AnimationOther", "Animation", "Hey"]),
            ("Figures/Kavi/Shadow", ["Idle", "Blink"], ["Blink", "Hide"]),
            ("Figures/Chibi/Chibi", ["Player JumpRun", "SimpleA", "SimpleB"], ["Walk", "Run", "Jump", "Sit", "OtherAnimation", "OtherAnimType"]),
            ("Figures/Mannequin/Mannequin", ["Maneken Walk", "Maneken StopWalk", "Start", "Kill"], ["Walk", "OtherAnimation", "OtherAnimType", "Stop"]),
            ("Player/Animation/Person", ["Move", "AnimationOtherA", "AnimationOtherB", "AnimationOtherAHand", "AnimationOtherBHand"],
             ["OtherAnimation", "OtherAnimationType", "OtherAnimationArms", "OtherAnimationArmsType", "AnimationHold", "OtherAnimationNext",
              "OtherAnimationArmsNext", "RightItemRechange", "LeftItemRechange", "HoldTime", "OtherAnimationAFloat", "OtherAnimationBFloat"]),
        ];
        foreach ((string path, string[] states, string[] parameters) in expected)
        {
            // Only names are looked up here, so Kavi can carry the controllers of the other
            // figures as well.
            Animator animator = WithController(path == "Player/Animation/Person" ? "Player" : "Kavi", path);
            // A state may sit on any layer. The layers are tried in turn, and the message names
            // the state that none of them has.
            Assert.All(states, state => Assert.True(Enumerable.Range(0, animator.layerCount).Any(layer => Plays(animator, state, layer)), $"{path}: {state}"));
            Assert.All(parameters, parameter => Assert.Contains(parameter, animator.controller.parameters.Select(each => each.name)));
        }
        // The slots of an override controller are named after the original clips, so these clip
        // names must stay for code that replaces a clip by slot.
        var slots = new AnimatorOverrideController(Resources.Load<AnimatorController>("Player/Animation/Person"));
        Assert.All(["OtherAnimationA", "OtherAnimationB", "OtherAnimationHold", "OtherAnimationAF", "OtherAnimationBF", "ArmsOtherAnimationA"],
            slot => Assert.Contains(slot, slots.GetOverrides().Select(pair => pair.original.name)));
    }

    /// <summary>
    /// Moves the figure forward at the given speed while its clip is sampled at the matching time.
    /// The planted foot must then travel backwards under the body just as fast: if the clip's
    /// stride doesn't fit the speed, the ankle drifts in world space.
    /// </summary>
    [Theory]
    [InlineData("Kavi", "Figures/Clips/Kavi/Walk", 1.2f)]
    [InlineData("Kavi", "Figures/Clips/Kavi/Run", 2.6f)]
    [InlineData("Player", "Figures/Clips/Player/Walk", 2.1f)]
    [InlineData("Player", "Figures/Clips/Player/Run", 3.4f)]
    public void AFootInStanceStaysWhereItWasPutDown(string figureName, string clipPath, float speed)
    {
        GameObject figure = Place(figureName);
        var animator = figure.AddComponent<Animator>();
        var clip = Resources.Load<AnimationClip>(clipPath);
        animator.controller = new AnimatorOverrideController(Resources.Load<AnimatorController>("Figures/Viewer")) { ["Clip"] = clip };
        Transform ankle = figure.transform.Find("Armature/Hips/Left leg/Left knee/Left ankle");
        // The left foot is down for the first half of the cycle.
        List<Vector3> stance = [];
        // Samples from 5 to 45 percent of the cycle in steps of 2.5 percent, about 17 points,
        // which keeps clear of both ends of the stance.
        for (float time = 0.05f * clip.length; time <= 0.45f * clip.length; time += clip.length / 40f)
        {
            figure.transform.position = new Vector3(0f, 0f, speed * time);
            // Play wants a fraction of the clip, while the position above needs seconds, hence the
            // division.
            animator.Play("Clip", 0, time / clip.length);
            animator.Update(0f);
            stance.Add(ankle.position);
        }
        // Distances are taken from the first sample in all three axes, so a foot that lifts or
        // sinks counts as well as one that slides.
        float slide = stance.Max(point => Vector3.Distance(point, stance[0]));
        Assert.True(slide < 0.04f, $"the foot slid {slide:F3} m");
    }

    private static Animator WithController(string figureName, string controllerPath)
    {
        var animator = Place(figureName).AddComponent<Animator>();
        animator.controller = Resources.Load<AnimatorController>(controllerPath);
        return animator;
    }

    /// <summary>
    /// Jumps to the state and asks whether the layer is really in it, so an unknown name gives
    /// false. The animator is left in the state it was sent to.
    /// </summary>
    private static bool Plays(Animator animator, string state, int layer)
    {
        animator.Play(state, layer, 0f);
        animator.Update(0f);
        return animator.GetCurrentStateInfo(layer).IsName(state);
    }

    private static GameObject Place(string name) =>
        Object.Instantiate(Resources.Load<GameObject>(name == "KaviCreepy" ? "Figures/KaviCreepy" : "Figures/" + name));

    /// <summary>The length of every triangle edge.</summary>
    private static float[] Edges(Mesh mesh, Vector3[] vertices)
    {
        int[] triangles = mesh.triangles;
        var edges = new float[triangles.Length];
        // Entry i is the edge from corner i to the next corner of its triangle, wrapping at the
        // third. For i = 5 the triangle starts at 5 - 2 = 3 and (5 + 1) % 3 is 0, so the edge runs
        // from corner 5 back to corner 3. An edge shared by two triangles appears twice.
        for (int i = 0; i < triangles.Length; i++)
            edges[i] = Vector3.Distance(vertices[triangles[i]], vertices[triangles[i - i % 3 + (i + 1) % 3]]);
        return edges;
    }
}
