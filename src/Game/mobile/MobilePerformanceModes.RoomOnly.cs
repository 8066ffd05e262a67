public partial class MobilePerformanceModes
{
    private const float RescanSeconds = 5f, NearMetres = 4f, SightShortening = 0.35f;

    public readonly List<Item> items = [];
    public int cursor;

    /// <summary>Unscaled time of the next rebuild of <see cref="items"/>; 0 asks for one in the next frame.</summary>
    public float rescanAt;

    public bool roomOnlyWas;
    public int levelMask;

    /// <summary>Level geometry that room-only rendering may hide: not under the player or a minigame, not animated unless
    /// static, not moved by physics, not interface.</summary>
    public static bool Watched(MeshRenderer renderer)
    {
        GameObject owner = renderer.gameObject;
        if (owner.layer == Layers.UI) return false;
        if (GlobalTag.player && renderer.transform.IsChildOf(GlobalTag.player.transform)) return false;
        if (GlobalTag.minigame && renderer.transform.IsChildOf(GlobalTag.minigame.transform)) return false;
        if (renderer.GetComponentInParent<Animator>() != null && !owner.isStatic) return false;
        return renderer.GetComponentInParent<Rigidbody>() == null;
    }

    /// <summary>True when no line of sight from the eye reaches the box's centre, its top or four points round its middle.</summary>
    public bool ShouldHide(Bounds bounds, Vector3 eye)
    {
        if (bounds.Contains(eye) || Vector3.Distance(bounds.ClosestPoint(eye), eye) < NearMetres) return false;
        Vector3 c = bounds.center, e = bounds.extents * 0.9f;
        return !Clear(eye, c) && !Clear(eye, c + new Vector3(0f, e.Y, 0f))
            && !Clear(eye, c + new Vector3(e.X, 0f, e.Z)) && !Clear(eye, c + new Vector3(-e.X, 0f, -e.Z))
            && !Clear(eye, c + new Vector3(e.X, 0f, -e.Z)) && !Clear(eye, c + new Vector3(-e.X, 0f, e.Z));
    }

    protected override void Update()
    {
        if (!RoomOnly)
        {
            if (roomOnlyWas) ShowAll();
            roomOnlyWas = false;
            return;
        }
        roomOnlyWas = true;
        if (Time.unscaledTime >= rescanAt) RebuildItems();
        Camera view = Camera.main;
        if (view == null || items.Count == 0) return;
        Vector3 eye = view.transform.position;
        for (int checks = Math.Max(60, items.Count / 12); checks > 0; checks--)
        {
            if (cursor >= items.Count) cursor = 0;
            Item item = items[cursor++];
            if (item.renderer == null) continue;
            bool hide = ShouldHide(item.renderer.bounds, eye);
            if (hide == item.hidden) continue;
            item.hidden = hide;
            item.renderer.forceRenderingOff = hide;
        }
    }

    private bool Clear(Vector3 from, Vector3 to)
    {
        float distance = Vector3.Distance(from, to);
        return distance < 0.01f
            || !Physics.Raycast(from, to - from, distance - SightShortening, levelMask, QueryTriggerInteraction.Ignore);
    }

    /// <summary>Everything is shown first, so that nothing stays hidden by a stale list.</summary>
    private void RebuildItems()
    {
        rescanAt = (float)Time.unscaledTime + RescanSeconds;
        ShowAll();
        items.Clear();
        foreach (MeshRenderer renderer in FindObjectsOfType<MeshRenderer>())
            if (Watched(renderer)) items.Add(new Item { renderer = renderer });
        cursor = 0;
    }

    private void ShowAll()
    {
        foreach (Item item in items)
        {
            if (item.renderer == null || !item.hidden) continue;
            item.renderer.forceRenderingOff = false;
            item.hidden = false;
        }
    }

    public sealed class Item
    {
        public MeshRenderer renderer;

        /// <summary>Room-only rendering has switched its drawing off.</summary>
        public bool hidden;
    }
}
