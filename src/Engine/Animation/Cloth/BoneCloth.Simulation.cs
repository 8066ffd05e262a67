namespace Engine;

/// <summary>The particles of a bone cloth and their step: verlet integration, the pulls, the lengths and the colliders.</summary>
public sealed partial class BoneCloth
{
    /// <summary>The longest step the cloth takes; a longer frame is cut into equal steps, at most <see cref="MaxSteps"/>.</summary>
    private const float StepLength = 1f / 60f;
    private const int MaxSteps = 4;

    /// <summary>Parents first; particle 0 is the root, which follows its animation.</summary>
    private Transform[] bones = [];

    private int[] parents = [];

    /// <summary>The child whose place turns each bone (its first one); -1 for the tips.</summary>
    private int[] turnedBy = [];

    private Vector3[] positions = [], previous = [], animated = [];

    /// <summary>The colliders as they stand this frame; they do not move between its steps.</summary>
    private (Vector3 start, Vector3 end, float radius)[] shapes = [];
    private int shapeCount;
    private float lastStep = StepLength;
    private Vector3 lastRoot;
    private bool resetDue = true;

    /// <summary>Finds the bones below the root again, after bones were added or removed; the cloth then starts afresh.</summary>
    public void Rebuild()
    {
        List<Transform> found = [transform];
        List<int> parentOf = [-1];
        for (int i = 0; i < found.Count; i++)
        {
            for (int child = 0; child < found[i].childCount; child++)
            {
                found.Add(found[i].GetChild(child));
                parentOf.Add(i);
            }
        }
        bones = [.. found];
        parents = [.. parentOf];
        turnedBy = new int[bones.Length];
        Array.Fill(turnedBy, -1);
        for (int i = bones.Length - 1; i > 0; i--) turnedBy[parents[i]] = i;
        positions = new Vector3[bones.Length];
        previous = new Vector3[bones.Length];
        animated = new Vector3[bones.Length];
        resetDue = true;
    }

    internal void Simulate(SolvedPose pose, float delta)
    {
        if (bones.Length < 2 || !transform) return;
        if (culling && !AnyRendererSeen())
        {
            resetDue = true;
            return;
        }
        for (int i = 0; i < bones.Length; i++) animated[i] = bones[i] ? bones[i].position : animated[parents[i]];
        if (resetDue || Vector3.Distance(animated[0], lastRoot) > teleportDistance) StartAtRest();
        lastRoot = animated[0];

        if (delta > 0f)
        {
            TakeColliderShapes();
            int steps = Math.Min(MaxSteps, (int)MathF.Ceiling(delta / StepLength - 1e-4f));
            float step = delta / Math.Max(steps, 1);
            for (int i = 0; i < steps; i++) Step(step);
        }
        TurnBones(pose, Math.Clamp(blendWeight, 0f, 1f));
    }

    private bool AnyRendererSeen()
    {
        if (cullingRenderers.Count == 0) return true;
        foreach (Renderer renderer in cullingRenderers)
            if (renderer && renderer.isVisible) return true;
        return false;
    }

    private void StartAtRest()
    {
        Array.Copy(animated, positions, animated.Length);
        Array.Copy(animated, previous, animated.Length);
        lastStep = StepLength;
        resetDue = false;
    }

    private void Step(float step)
    {
        // Rates are given per sixtieth of a second, so the cloth moves alike at any frame rate.
        float frames = step / StepLength;
        float keep = MathF.Pow(1f - Math.Clamp(damping, 0f, 1f), frames) * (step / lastStep);
        float shape = 1f - MathF.Pow(1f - Math.Clamp(stiffness, 0f, 1f), frames);
        float pull = 1f - MathF.Pow(1f - Math.Clamp(restPull, 0f, 1f), frames);
        Vector3 fall = gravity * step * step;
        lastStep = step;

        positions[0] = previous[0] = animated[0];
        for (int i = 1; i < positions.Length; i++)
        {
            Vector3 now = positions[i];
            Vector3 moved = now + (now - previous[i]) * keep + fall;
            previous[i] = now;
            int parent = parents[i];
            Vector3 shaped = positions[parent] + (animated[i] - animated[parent]);
            moved += (shaped - moved) * shape;
            moved += (animated[i] - moved) * pull;
            positions[i] = Collide(KeepLength(moved, i));
        }
    }

    private Vector3 KeepLength(Vector3 point, int i)
    {
        Vector3 anchor = positions[parents[i]], away = point - anchor;
        float length = Vector3.Distance(animated[i], animated[parents[i]]), distance = away.Length();
        return distance > 1e-6f ? anchor + away * (length / distance) : anchor + (animated[i] - animated[parents[i]]);
    }

    private void TakeColliderShapes()
    {
        shapeCount = 0;
        if (!penetration) return;
        if (shapes.Length < colliders.Count) shapes = new (Vector3, Vector3, float)[colliders.Count];
        foreach (BoneClothCollider collider in colliders)
            if (collider && collider.gameObject.activeInHierarchy) shapes[shapeCount++] = collider.WorldShape();
    }

    private Vector3 Collide(Vector3 point)
    {
        for (int i = 0; i < shapeCount; i++) point = BoneClothCollider.PushOut(shapes[i], point, radius);
        return point;
    }

    /// <summary>Turns each bone, parents first, so that its child lies where the blend of animation and simulation puts it.</summary>
    private void TurnBones(SolvedPose pose, float blend)
    {
        if (blend <= 0f) return;
        for (int i = 0; i < bones.Length; i++)
        {
            int child = turnedBy[i];
            if (child < 0 || !bones[i] || !bones[child]) continue;
            Vector3 start = bones[i].position;
            Vector3 now = bones[child].position - start;
            Vector3 wanted = Vector3.Lerp(animated[child], positions[child], blend) - start;
            if (now.LengthSquared() < 1e-12f || wanted.LengthSquared() < 1e-12f) continue;
            pose.Turn(bones[i], Quaternion.FromToRotation(now, wanted));
        }
    }
}
