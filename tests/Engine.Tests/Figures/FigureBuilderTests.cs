/*
 * Checks figures built from a description: skin weights, a skeleton fit for the biped solver,
 * messages for faulty JSON, and cloth with its colliders. Two tests hand a FigureDescription
 * straight to FigureBuilder, and the others write a .figure.json file and go through
 * Resources.Load. The engine is held as a field and not inherited, so Dispose has to pass the call
 * on to it after each test. Stepping it runs the solver and the cloth on instantiated copies.
 */
namespace Engine.Tests.Figures;

public sealed class FigureBuilderTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Default proportions supply the whole humanoid skeleton, so tests can name bones such as
    /// "Right elbow" without listing them. With no shapes the part is empty, which is enough where
    /// only bones matter.
    /// </summary>
    private static FigureDescription Humanoid(params FigureShape[] shapes) => new()
    {
        proportions = new HumanoidProportions(),
        parts = [new FigurePart { name = "Body", shapes = shapes }],
    };

    [Fact]
    public void ATubeIsSkinnedHalfAndHalfAtItsJointSoTheBendIsShared()
    {
        GameObject figure = FigureBuilder.Build(Humanoid(new FigureShape { path = ["Right arm", "Right elbow", "Right wrist"], radii = [0.04f, 0.03f] }), "Test");
        Mesh mesh = figure.GetComponentInChildren<SkinnedMeshRenderer>()!.sharedMesh!;
        // The path spells out the bone hierarchy, so renaming or moving a bone in it makes Find
        // fail here.
        Transform elbow = figure.transform.Find("Armature/Hips/Spine/Chest/Right shoulder/Right arm/Right elbow")!;
        // Weights refer to bones by their index in the renderer's list, so the elbow has to be
        // looked up there.
        int elbowBone = Array.IndexOf(figure.GetComponentInChildren<SkinnedMeshRenderer>()!.bones, elbow);
        float jointX = elbow.position.X;

        // The arm runs along X in the modelled pose, so the vertices around the joint are those
        // that share the elbow's X. Comparing mesh and world positions directly works because the
        // figure has not been moved from the origin.
        var atJoint = mesh.boneWeights.Where(weight => MathF.Abs(mesh.vertices[weight.vertex].X - jointX) < 1e-4f).ToList();
        // Assert.All passes on an empty list, so without this line a tube with no ring at the
        // joint would go unnoticed.
        Assert.NotEmpty(atJoint);
        Assert.All(atJoint.GroupBy(weight => weight.vertex), vertex => Assert.Equal(2, vertex.Count()));
        Assert.All(atJoint.Where(weight => weight.bone == elbowBone), weight => Assert.Equal(0.5f, weight.weight, 3));
    }

    [Fact]
    public void TheSkeletonServesTheBipedSolver()
    {
        GameObject figure = Object.Instantiate(FigureBuilder.Build(Humanoid(), "Test"));
        var biped = figure.AddComponent<BipedIK>();
        // The builder's own record of the bones is all the solver gets; a bone missing from it
        // would show as a hand that does not arrive.
        biped.bones = figure.GetComponent<Figure>()!.bones;
        Transform target = HumanoidRig.Bone("Target", figure.transform, new Vector3(0.3f, 1.1f, 0.35f));
        (biped.rightHand.target, biped.rightHand.positionWeight) = (target, 1f);
        engine.Step();
        Approx.Equal(target.position, biped.bones.rightArm.end!.position, 0.01f);
    }

    /// <summary>
    /// Each row pairs a description with the part of the message that must point to its fault, by
    /// the path of the value (as in bones[0].pos.y) or by the name of the part or bone. A shape
    /// without a kind counts as a tube, as the last row shows. The row with three distant bones has
    /// only modest numbers, but at 256 sides some 1,950 rings along its 200 units already pass
    /// 500,000 vertices.
    /// </summary>
    [Theory]
    [InlineData("{ \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"path\": [\"Nowhere\"], \"tip\": [0, 1, 0], \"radii\": [0.1] } ] } ] }", "there is no bone \"Nowhere\"")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"path\": [\"Hips\"], \"radii\": [0.1] } ] } ] }", "two points")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"kind\": \"Ellipsoid\", \"bone\": \"Hips\", \"slot\": 2 } ] } ] }", "no material slot 2")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Head\" } ], \"face\": { \"part\": \"Head\", \"shapes\": [ { \"name\": \"X\", \"mix\": { \"grin\": 1 } } ] } }", "mixes \"grin\"")]
    [InlineData("{ \"proportions\": {}, \"face\": { \"part\": \"Head\" } }", "the part \"Head\", which the figure lacks")]
    [InlineData("{ \"proportions\": {}, \"cloth\": [ { \"root\": \"Cape\" } ] }", "cloth[0]: there is no bone \"Cape\"")]
    [InlineData("{ \"bones\": [ { \"name\": \"Tail\", \"pos\": [0, \"Infinity\", 0] } ] }", "bones[0].pos.y is Infinity")]
    [InlineData("{ \"bones\": [ { \"name\": \"Tail\", \"pos\": [1e30, 0, 0] } ] }", "bones[0].pos.x is 1E+30")]
    [InlineData("{ \"proportions\": { \"legLength\": 1e5 } }", "proportions.legLength is 100000")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"kind\": \"Ellipsoid\", \"bone\": \"Hips\", \"sides\": 2000000000 } ] } ] }", "parts[0].shapes[0].sides is 2000000000")]
    [InlineData("{ \"bones\": [ { \"name\": \"A\" }, { \"name\": \"B\", \"parent\": \"A\", \"pos\": [0, 100, 0] }, { \"name\": \"C\", \"parent\": \"B\", \"pos\": [0, 100, 0] } ], \"parts\": [ { \"name\": \"Long\", \"shapes\": [ { \"path\": [\"A\", \"B\", \"C\"], \"radii\": [0.1], \"sides\": 256 } ] } ] }", "more than 500000 vertices")]
    [InlineData("{ \"parts\": null }", "parts is null")]
    [InlineData("{ \"bones\": [ null ] }", "bones[0] is null")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"path\": [\"Hips\", null] } ] } ] }", "parts[0].shapes[0].path[1] is null")]
    [InlineData("{ \"bones\": [ { \"name\": \"Tail\", \"parent\": \"Rump\" } ] }", "bones[0] \"Tail\": there is no bone \"Rump\"")]
    [InlineData("{ \"proportions\": {}, \"parts\": [ { \"name\": \"Body\", \"shapes\": [ { \"radii\": [0.1] }, { \"path\": [\"Hips\", \"Tail\"], \"radii\": [0.1] } ] } ] }", "part \"Body\": shapes[0]: a tube needs two points")]
    public void AFaultyDescriptionNamesTheFileAndWhatIsWrong(string json, string fault)
    {
        engine.WriteContent("resources/Bad.figure.json", json);
        // A faulty file gives null and one logged error, not an exception, so the caller has to
        // check the result.
        Assert.Null(Resources.Load<GameObject>("Bad"));
        string error = Assert.Single(engine.TakeErrors());
        Assert.Contains("Bad.figure.json", error);
        Assert.Contains(fault, error);
    }

    [Fact]
    public void AClothChainSwingsAroundTheFiguresColliders()
    {
        // The cape's two links run straight back from its root, 0.2 each. With stiffness and
        // restPull at 0 nothing draws them back to that pose, so their fall is left to gravity and
        // the colliders.
        engine.WriteContent("resources/Caped.figure.json", """
            { "proportions": {},
              "bones": [ { "name": "Cape", "parent": "Chest", "pos": [0, 0.2, -0.12] }, { "name": "Cape1", "parent": "Cape", "pos": [0, 0, -0.2] },
                         { "name": "Cape2", "parent": "Cape1", "pos": [0, 0, -0.2] } ],
              "colliders": [ { "bone": "Spine", "name": "ColliderSpine", "radius": 0.12, "height": 0.5 }, { "bone": "Hips", "radius": 0.15 } ],
              "cloth": [ { "root": "Cape", "stiffness": 0, "restPull": 0 } ] }
            """);
        GameObject figure = Object.Instantiate(Resources.Load<GameObject>("Caped")!);
        BoneCloth cloth = Assert.Single(figure.GetComponentsInChildren<BoneCloth>());
        // Colliders come in the order of the description, and one without a name goes by the name
        // of its bone.
        Assert.Equal(["ColliderSpine", "Hips"], cloth.colliders.Select(collider => collider.name));
        // The unnamed collider sits on the bone's own object, so it moves with the hips.
        Assert.Same(figure.transform.Find("Armature/Hips")!.gameObject, cloth.colliders[1].gameObject);
        Assert.Equal(["Cape", "Cape1", "Cape2"], figure.GetComponent<Figure>()!.extraBones.Select(bone => bone.name));

        Transform tip = cloth.transform.Find("Cape1/Cape2")!;
        // Must be read before stepping, as the cloth moves this same transform.
        float modelled = tip.position.Y;
        engine.StepSeconds(3f);
        // The tip starts level with the root and 0.4 behind it, so hanging straight down would
        // lower it by 0.4; half of that is asked for.
        Assert.True(tip.position.Y < modelled - 0.2f, "the cape falls from its modelled pose");
        // The back faces -Z, so a smaller Z than the root's means the cape did not swing through
        // the body.
        Assert.True(tip.position.Z < cloth.transform.position.Z, "and hangs behind the back, outside the body");
    }
}
