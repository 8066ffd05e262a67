/*
 * Forwards its properties to the atmosphere of whichever scene is active at the moment of the
 * call. Nothing is kept here, so a value set now stays with that scene when another becomes
 * active. To set a single value, the code reads the whole atmosphere, makes a changed copy with a
 * "with" expression and assigns that back, which leaves the other settings as they were.
 */
namespace Engine;

/// <summary>The active scene's ambient light, fog (which thickens evenly from its start to its end distance) and sky.</summary>
public static class RenderSettings
{
    /// <summary>All the settings at once, to save and restore them.</summary>
    public static Atmosphere atmosphere
    {
        get => SceneManager.activeScene.atmosphere;
        set => SceneManager.activeScene.atmosphere = value;
    }

    /// <summary>The ambient sky colour: the whole ambient light when <see cref="ambientMode"/> is flat.</summary>
    public static Color ambientLight
    {
        get => atmosphere.ambient;
        set => atmosphere = atmosphere with { ambient = value };
    }

    /// <summary>
    /// The same stored colour as ambientLight under a second name, so writing either changes both.
    /// </summary>
    public static Color ambientSkyColor
    {
        get => ambientLight;
        set => ambientLight = value;
    }

    /// <summary>
    /// Matters for the gradient; in flat mode the sky colour is the whole ambient light.
    /// </summary>
    public static Color ambientEquatorColor
    {
        get => atmosphere.ambientEquator;
        set => atmosphere = atmosphere with { ambientEquator = value };
    }

    public static Color ambientGroundColor
    {
        get => atmosphere.ambientGround;
        set => atmosphere = atmosphere with { ambientGround = value };
    }

    /// <summary>
    /// Switches the mode alone: the three ambient colours keep their values, so going to a gradient
    /// usually means setting the equator and ground too.
    /// </summary>
    public static AmbientMode ambientMode
    {
        get => atmosphere.ambientMode;
        set => atmosphere = atmosphere with { ambientMode = value };
    }

    public static bool fog
    {
        get => atmosphere.fog;
        set => atmosphere = atmosphere with { fog = value };
    }

    public static Color fogColor
    {
        get => atmosphere.fogColor;
        set => atmosphere = atmosphere with { fogColor = value };
    }

    public static float fogStartDistance
    {
        get => atmosphere.fogStart;
        set => atmosphere = atmosphere with { fogStart = value };
    }

    public static Color skyTopColor
    {
        get => atmosphere.skyTop;
        set => atmosphere = atmosphere with { skyTop = value };
    }

    public static Color skyHorizonColor
    {
        get => atmosphere.skyHorizon;
        set => atmosphere = atmosphere with { skyHorizon = value };
    }

    public static Color skyGroundColor
    {
        get => atmosphere.skyGround;
        set => atmosphere = atmosphere with { skyGround = value };
    }

    public static float fogEndDistance
    {
        get => atmosphere.fogEnd;
        set => atmosphere = atmosphere with { fogEnd = value };
    }
}
