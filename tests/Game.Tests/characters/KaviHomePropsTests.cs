/*
 * Checks the quest icon that hangs near Kavi's head and the glasses that a run can remember as
 * taken. Both are built from bare objects, without a scene. The icon tests place a head before a
 * camera at the origin, call Hide and let time pass, then read scale, facing and colour. The
 * glasses test creates several holders one after another, because what it proves is state that
 * outlives a single holder.
 */
namespace Game.Tests;

/// <summary>What floats beside Kavi and sits on her face in a home: the quest icon and the glasses.</summary>
public class KaviHomePropsTests : GameTest
{
    private static Location21_IconQuest MakeIcon(out Transform camera, out Transform head)
    {
        camera = new GameObject("Camera").transform;
        head = new GameObject("Head").transform;
        var icon = new GameObject("Icon").AddComponent<Location21_IconQuest>();
        var frame = new GameObject("Frame");
        frame.transform.SetParent(icon.transform);
        (icon.imageFrame, icon.imageIcon) = (frame.AddComponent<Image>(), new GameObject("Sprite").AddComponent<Image>());
        (icon.cameraT, icon.headKavi) = (camera, head);
        return icon;
    }

    /// <summary>
    /// Ten metres expect 0.00625, which is 0.000625 for each metre. At half a metre that rule alone
    /// would give 0.0003125, but the expected scale stays at the one-metre value of 0.000625.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.00625f)]
    [InlineData(0.5f, 0.000625f)]
    public void TheIconKeepsItsSizeOnScreenAndNeverShrinksBelowItsOneMetreSize(float distance, float scale)
    {
        Location21_IconQuest icon = MakeIcon(out Transform camera, out Transform head);
        // The icon hangs to the right of and above the head; taking that offset off the head's
        // position puts the icon itself straight ahead of the camera at the row's distance.
        head.position = new Vector3(0f, 0f, distance) - (camera.right * 0.15f + camera.up * 0.2f);
        icon.Hide(false);
        StepSeconds(0.4f);
        Assert.Equal(1f, icon.animationHide);
        Assert.Equal(scale, icon.transform.localScale.X, 1e-6f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, icon.transform.forward) < 1e-3f, "it faces away from the camera");
        Assert.Equal(new Color(1f, 0.4f, 0.6f, 1f), icon.imageIcon.color);
    }

    [Fact]
    public void HidingFadesTheIconOutAndSwitchesItsFrameOff()
    {
        Location21_IconQuest icon = MakeIcon(out _, out Transform head);
        head.position = new Vector3(0f, 0f, 3f);
        icon.Hide(false);
        StepSeconds(0.4f);
        icon.Hide(true);
        StepSeconds(0.15f);
        // The first look comes 0.15 second into the fade, while it is only partly done; the second
        // comes at 0.4 second in total, when the frame must be off and the colour fully
        // transparent.
        Assert.InRange(icon.animationHide, 0.4f, 0.7f);
        StepSeconds(0.25f);
        Assert.False(icon.imageFrame.gameObject.activeSelf);
        Assert.Equal(0f, icon.imageIcon.color.a);
    }

    [Fact]
    public void GlassesSheTookStayForTheRunAndAHomeWithoutThemRemovesTheirProps()
    {
        GameObject Glasses(bool location4, out Transform_Magnet magnet)
        {
            magnet = new GameObject("Magnet").AddComponent<Transform_Magnet>();
            var holder = new GameObject("Glasses");
            // The holder stays inactive until its fields are set, so the component's start-up
            // callbacks already find the magnet, the flag and the card.
            holder.SetActive(false);
            Location34_Glasses glasses = holder.AddComponent<Location34_Glasses>();
            (glasses.glassesMagnet, glasses.location4, glasses.glassesGameCard) = (magnet, location4, new GameObject("Card"));
            holder.SetActive(true);
            return holder;
        }

        GameObject home = Glasses(location4: false, out Transform_Magnet magnet);
        home.GetComponent<Location34_Glasses>().TakeGlasses();
        Assert.Equal((new Vector3(0f, 0.08f, 0.125f), -87.94f), (magnet.position, magnet.rotation.X));
        // This holder was not touched by TakeGlasses; it survives only because the first holder's
        // call is remembered beyond that object.
        GameObject later = Glasses(location4: true, out Transform_Magnet kept);
        Step();
        Assert.True(later.GetComponent<Location34_Glasses>() != null && kept != null);

        home.GetComponent<Location34_Glasses>().TakeDropGlasses();
        GameObject without = Glasses(location4: true, out Transform_Magnet removed);
        Step();
        // Neither variable was assigned null: a destroyed object compares equal to null, so this
        // shows that both the component and its magnet were destroyed once the glasses had been
        // dropped.
        Assert.True(without.GetComponent<Location34_Glasses>() == null && removed == null);
    }
}
