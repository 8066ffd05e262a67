/// <summary>A costume's extra bones: its chains are moved onto her skeleton, their cloth linked to her body, and her parts re-boned.</summary>
public partial class KaviClothes
{
    /// <summary>Takes the previous costume's chains off and puts this one's on, or gives the kept model its own bones back.</summary>
    private void ChangeBones(DataClothKavi cloth)
    {
        foreach (GameObject extra in newObjects)
            if (extra) DestroyImmediate(extra);
        newObjects.Clear();

        if (cloth.prefabFull == null)
        {
            if (dontDestroyStart) SetBones(saveOldBones);
            return;
        }
        GameObject copy = Instantiate(cloth.prefabFull);
        var prefab = copy.GetComponent<KaviClothesPrefab>();
        if (prefab)
        {
            prefab.TakeFromFigure();
            foreach (Transform root in prefab.newRootBones) AttachChain(root);
            if (prefab.bonesPosition.Length > 0) SetBones(OrderBones(prefab));
        }
        DestroyImmediate(copy);
    }

    private void AttachChain(Transform root)
    {
        if (root == null || root.parent == null) return;
        string parentName = root.parent.name;
        Transform skeletonBone = Array.Find(bones.Length > 0 ? bones : saveOldBones, bone => bone && bone.name == parentName);
        if (skeletonBone == null) return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (root.localPosition, root.localRotation, root.localScale);
        root.SetParent(skeletonBone, keepWorld: false);
        (root.localPosition, root.localRotation, root.localScale) = (position, rotation, scale);
        newObjects.Add(root.gameObject);
        LinkCloth(root);
    }

    /// <summary>Her body keeps the cloth company wherever it is seen, and her colliders, less those its marker excludes, hold it off.</summary>
    private void LinkCloth(Transform root)
    {
        var cloth = root.GetComponent<BoneCloth>();
        if (cloth == null) return;
        cloth.culling = false;
        if (rendBody) cloth.cullingRenderers.Add(rendBody);
        if (cloth.penetration)
        {
            var marker = root.GetComponent<KaviClothesMagic>();
            cloth.colliders.Clear();
            foreach (BoneClothCollider collider in BodyColliders())
                if (collider && (marker == null || !marker.Excludes(collider.name))) cloth.colliders.Add(collider);
        }
        cloth.ResetPose();
    }

    private BoneClothCollider[] BodyColliders()
    {
        if (collidersMagic.Length == 0) collidersMagic = GetComponentsInChildren<BoneClothCollider>();
        return collidersMagic;
    }

    /// <summary>For each name the costume's meshes expect, the first bone of her own and then the costume's with that name.</summary>
    private Transform[] OrderBones(KaviClothesPrefab prefab)
    {
        var pool = new Dictionary<string, Transform>();
        foreach (Transform bone in saveOldBones.Concat(prefab.newBones))
            if (bone) pool.TryAdd(bone.name, bone);
        return [.. prefab.bonesPosition.Where(pool.ContainsKey).Select(name => pool[name])];
    }

    private void SetBones(Transform[] list)
    {
        if (list.Length == 0) return;
        foreach (SkinnedMeshRenderer part in (ReadOnlySpan<SkinnedMeshRenderer>)[rendBody, rendPantyhose, rendShoes, rendSkirt, rendSweater])
            if (part) part.bones = list;
        if (isMadKavi && rendAttribute) rendAttribute.bones = list;
    }
}
