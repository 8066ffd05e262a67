/*
 * Turns a figure description into a hierarchy of game objects that can serve as a template. Build
 * first makes the bones: the humanoid ones, then the description's own, then the eyes. With those
 * complete it takes one set of bind poses and, part by part, gathers geometry in a FigureMesh and
 * hangs the result on a child renderer. AddCloth then puts colliders and cloth on the finished
 * bones. The Entry helpers wrap single steps so that a fault carries its place in the description.
 */
namespace Engine;

/// <summary>
/// Makes a dormant figure from its description: a root with a <see cref="Figure"/>, the bones below it, and one child with a
/// <see cref="SkinnedMeshRenderer"/> for each part. Every part's mesh is skinned to every bone in one order, so parts may swap
/// meshes and bone lists between them.
/// </summary>
internal static class FigureBuilder
{
    public static GameObject Build(FigureDescription description, string name)
    {
        // Runs before any object exists, so a refused description leaves nothing half built, and
        // the loops below can rely on entries not being null.
        FigureLimits.Check(description);
        var root = new GameObject(name, new Transform());
        var skeleton = new FigureSkeleton(root.transform);
        Figure figure = root.AddComponent<Figure>();
        if (description.proportions is { } proportions) figure.bones = HumanoidSkeleton.Build(skeleton, proportions);
        // Loops rather than queries here: each query was compiled anew for the figure's records while the first scene loaded.
        figure.extraBones = new Transform[description.bones.Length];
        for (int i = 0; i < description.bones.Length; i++)
        {
            // The parent is looked up among the bones added so far, humanoid ones included, so a
            // bone listed before its parent fails as an unknown bone.
            FigureBone bone = description.bones[i];
            figure.extraBones[i] = Entry($"bones[{i}] \"{bone.name}\"", () =>
                skeleton.Add(bone.name, bone.parent == "" ? root.transform : skeleton[bone.parent], bone.pos, bone.rot));
        }
        FigureFace? face = description.face;
        if (face is not null) figure.eyes = FaceMaker.AddEyeBones(skeleton, face);
        if (face is not null && Array.FindIndex(description.parts, part => part.name == face.part) < 0)
            throw new ArgumentException($"the face is on the part \"{face.part}\", which the figure lacks");

        // Taken once the last bone is added: each renderer gets these poses with the skeleton's
        // bone list, and the two must match in length and order.
        Matrix4x4[] bindPoses = skeleton.BindPoses();
        foreach (FigurePart part in description.parts)
        {
            var mesh = new FigureMesh(part.materials.Length);
            var shapes = new ShapeMaker(skeleton, mesh);
            List<BlendShape> faceShapes = [];
            try
            {
                for (int i = 0; i < part.shapes.Length; i++)
                {
                    FigureShape shape = part.shapes[i];
                    Entry($"shapes[{i}]", () => shapes.Add(shape));
                }
                // The head comes after the part's own shapes, so its vertices follow theirs. Its
                // blend shapes wait in a list because the Mesh that takes them is made only by
                // mesh.Build.
                if (face is not null && face.part == part.name) faceShapes = new FaceMaker(skeleton, mesh, face).Build();
                if (face is not null && face.layerPart == part.name) new FaceMaker(skeleton, mesh, face).BuildLayer(0);
            }
            catch (ArgumentException fault)
            {
                // Goes in front of the entry's own prefix, giving for example: part "Body":
                // shapes[2]: there is no material slot 3: the part has 2.
                throw new ArgumentException($"part \"{part.name}\": {fault.Message}", fault);
            }
            Mesh built = mesh.Build(name + " " + part.name, bindPoses);
            foreach (BlendShape shape in faceShapes) built.AddBlendShape(shape);

            var child = new GameObject(part.name, new Transform());
            child.transform.SetParent(root.transform, keepWorld: false);
            SkinnedMeshRenderer renderer = child.AddComponent<SkinnedMeshRenderer>();
            (renderer.sharedMesh, renderer.bones, renderer.sharedMaterials) = (built, [.. skeleton.bones], part.materials);
        }
        AddCloth(skeleton, description);
        return root;
    }

    private static void AddCloth(FigureSkeleton skeleton, FigureDescription description)
    {
        List<BoneClothCollider> colliders = [];
        for (int i = 0; i < description.colliders.Length; i++)
        {
            FigureCollider shape = description.colliders[i];
            Transform bone = Entry($"colliders[{i}]", () => skeleton[shape.bone]);
            GameObject holder = bone.gameObject;
            // A separate holder is a plain child object that the skeleton does not know, so no
            // skin weight or later entry can refer to it.
            if (shape.name != "" && shape.name != shape.bone)
            {
                holder = new GameObject(shape.name, new Transform());
                holder.transform.SetParent(bone, keepWorld: false);
            }
            BoneClothCollider collider = holder.AddComponent<BoneClothCollider>();
            (collider.center, collider.radius, collider.height, collider.direction) = (shape.center, shape.radius, shape.height, shape.direction);
            colliders.Add(collider);
        }
        for (int i = 0; i < description.cloth.Length; i++)
        {
            FigureCloth chain = description.cloth[i];
            BoneCloth cloth = Entry($"cloth[{i}]", () => skeleton[chain.root]).gameObject.AddComponent<BoneCloth>();
            (cloth.stiffness, cloth.damping, cloth.restPull, cloth.radius) = (chain.stiffness, chain.damping, chain.restPull, chain.radius);
            // Takes the whole list, which is why the colliders are made before the first chain.
            if (chain.collide) cloth.colliders = [.. colliders];
        }
    }

    /// <summary>Runs one entry's step, so that its fault says which entry it was.</summary>
    private static T Entry<T>(string entry, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (ArgumentException fault)
        {
            throw new ArgumentException($"{entry}: {fault.Message}", fault);
        }
    }

    private static void Entry(string entry, Action step) => Entry(entry, () =>
    {
        step();
        return 0;
    });
}
