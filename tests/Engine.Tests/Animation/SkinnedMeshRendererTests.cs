/*
 * Checks how SkinnedMeshRenderer deforms a mesh: blend shapes are added first, then each vertex is
 * moved by its weighted bones, and the result is read from deformedMesh or handed to the device as
 * a mesh and a pose. The constructor builds a fresh mesh, skin and two-bone list for each test, on
 * the root and bone that AnimationFixture supplies. Tests then change weights, bones or transforms
 * and compare the vertices in the renderer's local space, mostly through AssertVertices.
 * AsTheShaderDoes repeats the device's bending on the CPU so that both paths can be held against
 * each other.
 */
namespace Engine.Tests.Animation;

/// <summary>A triangle with one corner on no bone, one on the bone at (0, 1, 0), and one shared with a bone that stands still.</summary>
public sealed class SkinnedMeshRendererTests : AnimationFixture
{
    /// <summary>
    /// Each bone weight is vertex, bone, weight, and the weights of one vertex need not sum to one.
    /// Vertex 2 has 3 on each bone, which counts as a half each. The first bind pose undoes the
    /// bone's rest place at (0, 1, 0), so at rest the mesh keeps its shape.
    /// </summary>
    private readonly Mesh mesh = new()
    {
        vertices = [Vector3.Zero, new(0, 2, 0), new(1, 1, 0)],
        normals = [Vector3.Up, Vector3.Up, Vector3.Up],
        triangles = [0, 1, 2],
        bindPoses = [Matrix4x4.CreateTranslation(0, -1, 0), Matrix4x4.Identity],
        boneWeights = [new(2, 0, 3f), new(1, 0, 1f), new(2, 1, 3f)],
    };

    private readonly SkinnedMeshRenderer skin;

    public SkinnedMeshRendererTests()
    {
        mesh.AddBlendShape(new BlendShape("Wide", [Vector3.Left, Vector3.Zero, Vector3.Right], []));
        mesh.AddBlendShape(new BlendShape("Tall", [Vector3.Down, Vector3.Up * 2f, Vector3.Zero], []));
        bone.localPosition = Vector3.Up;
        // The root stands away from the origin and is turned, so a result left in world space by
        // mistake could not pass for a local one.
        root.transform.SetPositionAndRotation(new Vector3(5, 0, 3), Quaternion.Euler(0, 70, 0));
        skin = root.AddComponent<SkinnedMeshRenderer>();
        (skin.sharedMesh, skin.bones) = (mesh, [bone, root.transform]);
    }

    [Fact]
    public void BlendShapesFromScriptsAndClipsMoveTheVerticesButNotTheSharedMesh()
    {
        skin.SetBlendShapeWeight(0, 100f);
        // Half way through a curve from 0 to 100, Tall stands at 50. Vertex 1 therefore rises by
        // half of (0, 2, 0), from y = 2 to 3, while Wide at 100 moves its vertices by their full
        // offsets.
        Animate(State(new AnimationClip("A", [new("", typeof(SkinnedMeshRenderer), "blendShape.Tall", [[0, 0], [1, 100]])]))).Update(0.5f);
        AssertVertices(new(-1, -0.5f, 0), new(0, 3, 0), new(2, 1, 0));
        Assert.Equal(Vector3.Zero, mesh.vertices[0]);

        // An unknown name and an index out of range each give one warning and no exception.
        skin.SetBlendShapeWeight("Absent", 1f);
        skin.SetBlendShapeWeight(7, 1f);
        Assert.Equal(2, TakeWarnings().Length);
    }

    [Fact]
    public void BonesBendTheShapedMeshAndCanBeReassignedOrLost()
    {
        skin.SetBlendShapeWeight("Tall", 50f);
        bone.localEulerAngles = new Vector3(90, 0, 0);
        // Vertex 1 is shaped to (0, 3, 0), which is (0, 2, 0) from the bone. The quarter turn
        // about X makes that (0, 0, 2), and adding the bone's place gives (0, 1, 2). Vertex 2 lies
        // on the turning axis and stays.
        AssertVertices(new(0, -0.5f, 0), new(0, 1, 2), new(1, 1, 0));
        Approx.Equal(Vector3.Forward, skin.deformedMesh!.normals[1]);

        Transform other = HumanoidRig.Bone("Other", root.transform, new Vector3(4, 1, 0));
        // The list is now shorter than the bind poses, and the share of a missing bone keeps the
        // shaped position. Vertex 2 goes half to (5, 1, 0) and half to its own (1, 1, 0), which
        // gives (3, 1, 0).
        skin.bones = [other];
        AssertVertices(new(0, -0.5f, 0), new(4, 3, 0), new(3, 1, 0));

        Object.Destroy(other.gameObject);
        AssertVertices(new(0, -0.5f, 0), new(0, 3, 0), new(1, 1, 0));
    }

    [Fact]
    public void DeformsAgainOnlyAfterAChange()
    {
        int version = skin.deformedMesh!.version;
        // The bones hang on the root and move with it, so nothing changes relative to the
        // renderer, and setting a weight to the value it already has is no change either.
        root.transform.position += Vector3.Right;
        skin.SetBlendShapeWeight(0, 0f);
        Assert.Equal(version, skin.deformedMesh!.version);

        mesh.vertices = [Vector3.One, new(0, 2, 0), new(1, 1, 0)];
        AssertVertices(mesh.vertices);
    }

    [Fact]
    public void AskedAgainItFollowsEveryMoveOfBonesAncestorsAndItselfAsANewRendererWould()
    {
        Transform holder = new GameObject("Holder").transform;
        Transform far = HumanoidRig.Bone("Far", holder, new Vector3(2, 1, 0));
        skin.bones = [far];
        // Copied, so that the last assertion still compares with the old values even if a later
        // deformation writes into the same array.
        Vector3[] before = [.. skin.deformedMesh!.vertices];
        Assert.Equal(before, skin.deformedMesh!.vertices);

        // The moves build on one another: an ancestor outside the renderer's hierarchy, the
        // renderer itself, the bone, the bone list, and the loss of a bone still in that list.
        foreach (Action move in new Action[]
        {
            () => holder.position += new Vector3(0, 0, 3),
            () => root.transform.rotation = Quaternion.Euler(0, 20, 0),
            () => far.localEulerAngles = new Vector3(0, 0, 45),
            () => skin.bones = [bone, far],
            () => Object.DestroyImmediate(far.gameObject),
        })
        {
            move();
            // A new renderer has no earlier result to reuse, so any difference from it means that
            // skin kept something stale.
            var fresh = root.AddComponent<SkinnedMeshRenderer>();
            (fresh.sharedMesh, fresh.bones) = (mesh, skin.bones);
            for (int i = 0; i < mesh.vertexCount; i++) Approx.Equal(fresh.deformedMesh!.vertices[i], skin.deformedMesh!.vertices[i]);
            Object.DestroyImmediate(fresh);
        }
        Assert.NotEqual(before, skin.deformedMesh!.vertices);
    }

    [Fact]
    public void TheDeviceIsGivenTheShapedMeshAndAPoseThatBendsItAsTheEngineDoes()
    {
        skin.SetBlendShapeWeight("Tall", 50f);
        bone.localEulerAngles = new Vector3(90, 0, 0);
        Camera camera = new GameObject("Camera").AddComponent<Camera>();
        Mesh drawn = skin.GetMeshToDraw(camera)!;
        SkinPose pose = skin.skinToDraw!;
        Assert.NotSame(mesh, drawn);
        // The mesh for the device is shaped but not yet bent. With the bone applied, vertex 1
        // would be at (0, 1, 2).
        Assert.Equal(new Vector3(0, 3, 0), drawn.vertices[1]);

        Mesh bent = skin.deformedMesh!;
        for (int vertex = 0; vertex < drawn.vertexCount; vertex++)
            Approx.Equal(bent.vertices[vertex], AsTheShaderDoes(pose, vertex, drawn.vertices[vertex]));

        // With every shape at zero there is nothing to add, so the shared mesh itself is drawn and
        // not a copy.
        skin.SetBlendShapeWeight("Tall", 0f);
        Assert.Same(mesh, skin.GetMeshToDraw(camera));
    }

    [Fact]
    public void WeightsOnNoVertexOrNoBoneOrOfNothingAreLeftOutOfBothBendings()
    {
        bone.localEulerAngles = new Vector3(90, 0, 0);
        Mesh stray = mesh.Copy();
        // The added entries name vertices 9 and -1, bone 5, or a weight of zero. They must also
        // stay out of the sums: if the weight on bone 5 counted, vertex 1 would follow its real
        // bone by only a half.
        stray.boneWeights = [new(0, 1, 0f), .. mesh.boneWeights, new(9, 0, 1f), new(1, 5, 1f), new(-1, 0, 1f), new(1, 0, 0f)];
        var strayed = new GameObject("Strayed").AddComponent<SkinnedMeshRenderer>();
        strayed.transform.SetPositionAndRotation(root.transform.position, root.transform.rotation);
        (strayed.sharedMesh, strayed.bones) = (stray, [bone, root.transform]);

        for (int vertex = 0; vertex < mesh.vertexCount; vertex++)
            Approx.Equal(skin.deformedMesh!.vertices[vertex], strayed.deformedMesh!.vertices[vertex]);
        Camera camera = new GameObject("Camera").AddComponent<Camera>();
        Assert.NotNull(skin.GetMeshToDraw(camera));
        Assert.NotNull(strayed.GetMeshToDraw(camera));
        Assert.Equal(skin.skinToDraw!.weights.boneWeights, strayed.skinToDraw!.weights.boneWeights);
        Assert.Equal(skin.skinToDraw!.weights.boneIndices, strayed.skinToDraw!.weights.boneIndices);
    }

    [Fact]
    public void ARendererGivenItsMeshWhileDisabledPreparesWhenEnabledNotInItsFirstDraw()
    {
        Camera camera = new GameObject("Camera").AddComponent<Camera>();
        skin.SetBlendShapeWeight("Tall", 50f);
        // Drawing the other renderer first gets work done once per process or per mesh out of the
        // way, so that the measurement below sees only what late itself allocates.
        skin.GetMeshToDraw(camera);
        var late = root.AddComponent<SkinnedMeshRenderer>();
        late.enabled = false;
        (late.sharedMesh, late.bones) = (mesh, [bone, root.transform]);
        late.SetBlendShapeWeight("Tall", 50f);

        late.enabled = true;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Mesh drawn = late.GetMeshToDraw(camera)!;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector3(0, 3, 0), drawn.vertices[1]);
    }

    /// <summary>The bones' matrices blended by the vertex's four weights; a vertex on no bone stays put.</summary>
    private static Vector3 AsTheShaderDoes(SkinPose pose, int vertex, Vector3 position)
    {
        Vector4 bones = pose.weights.boneIndices[vertex], weights = pose.weights.boneWeights[vertex];
        // Without this, the zero matrix would send a vertex on no bone to the origin. The weights
        // are not divided by their sum here, so the pose has to hold them already normalized.
        if (weights == Vector4.Zero) return position;
        Matrix4x4 bent = default;
        for (int i = 0; i < DeviceSkin.BonesPerVertex; i++) bent += pose.boneMatrices[(int)bones[i]] * weights[i];
        return Vector3.Transform(position, bent);
    }

    private void AssertVertices(params Vector3[] expected)
    {
        // Read before deformedMesh, so the bounds have to be up to date without its help. A point
        // inside the bounds is its own closest point, which is what the last assertion in the loop
        // relies on.
        Bounds bounds = skin.bounds;
        for (int i = 0; i < expected.Length; i++)
        {
            Approx.Equal(expected[i], skin.deformedMesh!.vertices[i]);
            Vector3 inWorld = root.transform.TransformPoint(expected[i]);
            Approx.Equal(inWorld, bounds.ClosestPoint(inWorld));
        }
    }
}
