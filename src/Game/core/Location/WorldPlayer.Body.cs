/// <summary>The player's appearance, and the items in the hand and in the key-item bar.</summary>
public partial class WorldPlayer
{
    private static Player_Ring playerRing => GlobalTag.player ? GlobalTag.player.GetComponent<Player_Ring>() : null;

    public void RingActive(bool x) => WithRing(nameof(RingActive), ring => { if (ring.ring) ring.ring.SetActive(x); });

    /// <summary>The arms: 0 normal, 1 a scar, 2 a long scar.</summary>
    public void Scar(int type) => WithRing(nameof(Scar), ring => ring.Scar(type));

    /// <summary>The face texture by time of day, 0, 1 or 2; holidays keep their heads.</summary>
    public void TimeFace(int x) => WithRing(nameof(TimeFace), ring => ring.FaceTime(x));

    /// <summary>The body seen and casting shadows, or drawn only for the player's own view.</summary>
    public void PlayerShowShadow(bool x) => WithRing(nameof(PlayerShowShadow), ring => ring.PlayerShowShadow(x));

    public void PlayerPyjama(bool x) => WithRing(nameof(PlayerPyjama), ring => ring.Pyjama(x));

    /// <summary>The colours that <see cref="PlayerColorLine"/> picks from.</summary>
    public Color[] colorsPlayer = [];

    /// <summary>The player's colour animator eases to entry i of <see cref="colorsPlayer"/>.</summary>
    public void PlayerColorLine(int i)
    {
        Material_ColorVariables colours = GlobalTag.player ? GlobalTag.player.GetComponent<Material_ColorVariables>() : null;
        if (Missing(colours, "colour animator on the player", nameof(PlayerColorLine))) return;
        if (!InRange(colorsPlayer, i, nameof(PlayerColorLine))) return;
        colours.colorAnimation = colorsPlayer[i];
        colours.AnimationPlay();
    }

    public void PlayerBlinkPlay(bool x)
    {
        PlayerPerson body = scrpm && scrpm.animPerson ? scrpm.animPerson.GetComponent<PlayerPerson>() : null;
        if (!Missing(body, "player's body", nameof(PlayerBlinkPlay))) body.blinkPlay = x;
    }

    public void TakeHandItem(ObjectItem item)
    {
        if (Missing(scrpm, "player", nameof(TakeHandItem))) return;
        MobileHaptics.Pulse(0.35f, 15, MobileHaptics.Kind.Action);
        scrpm.TakeItem(item);
    }

    public void RemoveHandItem()
    {
        if (!Missing(scrpm, "player", nameof(RemoveHandItem))) scrpm.RemoveItem();
    }

    public void AddKeyItem(GameObject item)
    {
        if (Missing(scrgc, "game controller", nameof(AddKeyItem))) return;
        MobileHaptics.Pulse(0.45f, 20, MobileHaptics.Kind.Action);
        scrgc.AddKeyItem(item);
    }

    public void RemoveKeyItem(GameObject item)
    {
        if (!Missing(scrgc, "game controller", nameof(RemoveKeyItem))) scrgc.RemoveKeyItem(item);
    }

    /// <summary>A game that starts here (not one carried on from the location before) begins with the location's looks.</summary>
    private void StartAppearance()
    {
        Player_Ring ring = playerRing;
        if (ring == null) return;
        if (ringOnPlayer && ring.ring) ring.ring.SetActive(true);
        ring.Scar(scarOnPlayer);
        ring.FaceTime(timeFace);
    }

    private void WithRing(string operation, Action<Player_Ring> act)
    {
        Player_Ring ring = playerRing;
        if (!Missing(ring, "player's appearance (Player_Ring)", operation)) act(ring);
    }
}
