/// <summary>The frame of a shop or minigame case, which flashes red at a refusal, holds it a while, then eases back to its rest colour.</summary>
public static class Tamagotchi_CaseFrame
{
    public const float RedHold = 0.5f;

    public static readonly Color rest = new(0.8207547f, 0.375534f, 0.6094635f, 1f);
    public static readonly Color refused = new(1f, 0f, 0f, 1f);

    /// <summary>Turns the frame red, restarts the hold and plays the refusal; returns the new hold.</summary>
    public static float Refuse(Image frame, AudioSource nope)
    {
        if (frame) frame.color = refused;
        if (nope)
        {
            nope.pitch = Random.Between(0.95f, 1.05f);
            nope.Play();
        }
        return RedHold;
    }

    /// <summary>Counts the hold down, then eases the frame back; returns the hold left.</summary>
    public static float Settle(Image frame, float timeRed)
    {
        if (!frame || frame.color.r <= 0.1f) return timeRed;
        if (timeRed > 0f) return timeRed - Time.deltaTime;
        frame.color = Color.Lerp(frame.color, rest, Mathf.Clamp01(5f * Time.deltaTime));
        return timeRed;
    }
}
