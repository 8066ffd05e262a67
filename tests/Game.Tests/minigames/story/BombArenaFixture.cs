namespace Game.Tests;

/// <summary>
/// A bomb arena built in code: the circle's pivots at the origin, the body 12.8 m out, Kavi in the middle facing +z, a number of
/// shields on the "Prop" layer, a bomb that flies straight, three look targets and five tearable parts.
/// </summary>
internal sealed class BombArenaFixture
{
    public const int ShieldLayer = 6;

    public readonly Location20_Arena arena;
    public readonly Transform body, kavi;
    public readonly GameObject[] shields;

    public BombArenaFixture(int shieldCount = 29)
    {
        var root = new GameObject("Arena");
        root.SetActive(false);
        Transform Child(string name, Transform parent, Vector3 at)
        {
            var made = new GameObject(name).transform;
            made.SetParent(parent, keepWorld: false);
            made.localPosition = at;
            return made;
        }
        Transform playerPivot = Child("PlayerPivot", root.transform, Vector3.Zero), cameraPivot = Child("CameraPivot", root.transform, Vector3.Zero);
        body = Child("Body", playerPivot, new Vector3(0f, 0f, -12.8f));
        kavi = Child("Kavi", root.transform, Vector3.Zero);
        Transform head = Child("Head", kavi, new Vector3(0f, 1.5f, 0f));
        shields = [.. Enumerable.Range(0, shieldCount).Select(n =>
        {
            GameObject shield = Child($"Shield {n}", root.transform, new Vector3(100f + n * 10f, 0f, 0f)).gameObject;
            shield.layer = ShieldLayer;
            shield.AddComponent<Animator>().enabled = false;
            shield.AddComponent<AudioSource>();
            shield.AddComponent<BoxCollider>(added => added.size = new Vector3(1.5f, 3f, 0.2f));
            return shield;
        })];
        GameObject bomb = Child("Bomb", root.transform, Vector3.Zero).gameObject;
        bomb.SetActive(false);
        bomb.AddComponent<Location20_Bomb>();
        GameObject[] Parts(string name) => [.. Enumerable.Range(0, 5).Select(k =>
        {
            GameObject part = Child($"{name} {k}", body, new Vector3(0f, 1f, 0f)).gameObject;
            part.SetActive(false);
            return part;
        })];
        Transform[] limbs = [.. Enumerable.Range(0, 5).Select(k => Child($"Limb {k}", body, Vector3.UnitY))];
        arena = root.AddComponent<Location20_Arena>(added =>
        {
            (added.playerPivot, added.cameraPivot, added.playerT, added.playerCast) = (playerPivot, cameraPivot, body, body);
            (added.kavi, added.kaviHead, added.kaviRightHand, added.kaviLeftHand) = (kavi, head, head, head);
            (added.shields, added.bomb, added.layerBomb) = (shields, bomb, new LayerMask(1 << ShieldLayer));
            added.objectsLook = [Child("Look 0", root.transform, Vector3.Zero), Child("Look 1", root.transform, Vector3.Zero), Child("Look 2", root.transform, Vector3.Zero)];
            (added.limbs, added.limbsBlood, added.limbObjects) = (limbs, Parts("Stump"), Parts("Loose"));
            added.animationsKavi = [new AnimationClip("Click", length: 0.5f), new AnimationClip("Close", length: 0.5f), new AnimationClip("Open", length: 0.5f)];
        });
        root.SetActive(true);
    }

    /// <summary>Stands a shield between Kavi and the body's place, at a distance from the middle, and marks it standing.</summary>
    public GameObject ShieldBetween(int n, float fromMiddle)
    {
        GameObject shield = shields[n];
        Vector3 way = Vector3.Normalize(GlobalAM.VectorFloor(body.position - kavi.position));
        shield.transform.position = kavi.position + way * fromMiddle + Vector3.UnitY * 1.5f;
        shield.transform.rotation = Quaternion.LookRotation(way);
        arena.shieldsUp[n] = true;
        return shield;
    }

    /// <summary>Kavi turned to face the body's place (or away from it).</summary>
    public void KaviFaces(bool player) =>
        kavi.rotation = GlobalAM.RotationFloorQuaternion(kavi.position, body.position) * Quaternion.Euler(0f, player ? 0f : 180f, 0f);
}
