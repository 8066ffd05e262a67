public partial class Location11_BlackRoom
{
    /// <summary>One room length: how far the player is moved back, and how far the copy stands from the room.</summary>
    public const float RoomLength = 6.98f;

    /// <summary>Past these the player is moved back by one room length.</summary>
    public const float WrapEast = -0.14f, WrapWest = -7.125f;

    /// <summary>Where the player's x puts the copy: west of the room below it, east of it otherwise.</summary>
    public const float CopySide = -3.5f;

    public const float CopyShown = 0.5f;

    private static readonly Vector3 copyStart = new(-2.97f, 0f, -0.49f), copyWest = new(-2.98f, 0f, -0.49f), copyEast = new(10.98f, 0f, -0.49f);
    private static readonly Vector3 copyDoorStart = new(-11.145f, 0f, 0.49f), copyDoorWest = new(-11.125f, 0f, 0.49f), copyDoorEast = new(-4.145f, 0f, 0.49f);
    private static readonly Vector3 besideCopy = new(-4f, 0f, 0.49f);

    private bool DoorOpen => (doorA && doorA.open) || (doorB && doorB.open);

    /// <summary>Where the copy stands for a player at <paramref name="x"/>.</summary>
    public static Vector3 CopyPlace(float x) => x < CopySide ? copyWest : copyEast;

    /// <summary>Where a player at <paramref name="x"/> is moved to once he walks out of the room's length.</summary>
    public static float Wrapped(float x) => x > WrapEast ? x - RoomLength : x < WrapWest ? x + RoomLength : x;

    /// <summary>Makes the copy of the room, with a copy of the black Kavi in it that follows her pose.</summary>
    public void StartRepeat()
    {
        if (startRepeat || !roomExample) return;
        startRepeat = true;
        roomRepeat = Instantiate(roomExample, copyStart, Quaternion.Identity);
        roomRepeat.name = roomExample.name + " Copy";
        roomRepeat.SetActive(false);
        if (roomRepeat.TryGetComponent(out DataValues_Components removed)) removed.DestroyAll(true);
        objectsOriginal = roomExample.GetComponent<DataValues_Objects>();
        objectsClone = roomRepeat.GetComponent<DataValues_Objects>();
        if (doorRepeat)
        {
            doorRepeat.SetParent(roomRepeat.transform, false);
            doorRepeat.localPosition = copyDoorStart;
        }
        foreach (GameObject each in destroysRepeatStart)
            if (each) Destroy(each);
        if (!kaviBlack) return;
        kaviBlack.SetParent(roomExample.transform);
        if (kaviBlack.TryGetComponent(out Transform_GetAllTransforms bones)) bones.Scan();
        kaviBlackCopy = Instantiate(kaviBlack.gameObject, roomRepeat.transform);
        kaviBlackCopy.name = kaviBlack.name;
        kaviBlackCopy.transform.localPosition = kaviBlack.localPosition;
        kaviBlackCopy.transform.localRotation = kaviBlack.localRotation;
        StripCopy(kaviBlackCopy);
        if (!colorReady) TakeKaviMeshes(kaviBlackCopy.transform, blacken: true);
    }

    /// <summary>The copy is a puppet: it has no animator, events, behaviour or listed parts of its own.</summary>
    private static void StripCopy(GameObject copy)
    {
        if (copy.TryGetComponent(out Animator animator)) Destroy(animator);
        if (copy.TryGetComponent(out Animator_Functions functions)) Destroy(functions);
        if (copy.TryGetComponent(out Location11_BlackKavi behaviour)) Destroy(behaviour);
        if (copy.TryGetComponent(out DataValues_Components parts)) parts.DestroyAll(true);
        if (copy.TryGetComponent(out Transform_GetAllTransforms bones)) bones.Scan();
    }

    private void KeepRepeat(float dt)
    {
        if (!playerT || !roomRepeat) return;
        float px = playerT.position.X;
        roomRepeat.transform.position = CopyPlace(px);
        if (doorRepeat) doorRepeat.localPosition = px < CopySide ? copyDoorWest : copyDoorEast;
        if (DoorOpen)
        {
            timeDoorClose = CopyShown;
            ShowCopy(true);
            Mirror();
            return;
        }
        if (timeDoorClose > 0f)
        {
            timeDoorClose = MathF.Max(timeDoorClose - dt, 0f);
            if (timeDoorClose == 0f) ShowCopy(false);
        }
        Wrap(px);
    }

    private void ShowCopy(bool on)
    {
        roomRepeat.SetActive(on);
        if (doorRepeat) doorRepeat.gameObject.SetActive(on);
    }

    /// <summary>Each listed object of the copy takes the pose and state of its source in the room.</summary>
    private void Mirror()
    {
        if (!objectsOriginal || !objectsClone) return;
        GameObject[] sources = objectsOriginal.dataObjects, clones = objectsClone.dataObjects;
        Vector3 shift = roomRepeat.transform.position - roomExample.transform.position;
        for (int i = 0; i < sources.Length && i < clones.Length; i++)
        {
            GameObject clone = clones[i];
            if (!clone) continue;
            GameObject source = sources[i];
            if (!source)
            {
                Destroy(clone);
                continue;
            }
            clone.transform.SetPositionAndRotation(source.transform.position + shift, source.transform.rotation);
            if (clone.activeSelf != source.activeSelf) clone.SetActive(source.activeSelf);
        }
    }

    private void Wrap(float px)
    {
        float x = Wrapped(px);
        if (x == px) return;
        Vector3 position = playerT.position with { X = x };
        playerT.position = position;
        if (playerT.TryGetComponent(out PlayerMove move)) move.TeleportPlayer(position);
    }

    /// <summary>The copy of the black Kavi takes her pose; the listed thing beside the copy goes with it.</summary>
    private void CopyKavi()
    {
        if (kaviBlack && kaviBlackCopy && kaviBlackCopy.TryGetComponent(out Transform_GetAllTransforms copyBones)
            && kaviBlack.TryGetComponent(out Transform_GetAllTransforms bones))
            copyBones.CopyTransformPos(bones);
        if (duplicateData.Length > 0 && duplicateData[0] && roomRepeat)
            duplicateData[0].position = roomRepeat.transform.position + besideCopy;
    }
}
