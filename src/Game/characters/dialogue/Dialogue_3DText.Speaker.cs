/// <summary>The speaker while the line is said: a steady look, at the player when asked, and a face for its start and finish.</summary>
public partial class Dialogue_3DText
{
    /// <summary>The face set when the line starts; none sets nothing.</summary>
    public EmotionType emotionStart;

    /// <summary>The face set when the line finishes or is skipped; none sets nothing.</summary>
    public EmotionType emotionFinish;

    /// <summary>The speaker looks at the player while speaking, and back at what it looked at before once the line finishes.</summary>
    public bool lookOnPlayer;

    private bool wasTimeRandomLook;
    private Transform wasLookObject;

    private KaviPerson speakerPerson => speaker ? speaker.GetComponent<KaviPerson>() : null;

    /// <summary>Kavi's look through her controller; another speaker's own look on itself or below.</summary>
    private Character_Look speakerLook
    {
        get
        {
            if (!speaker) return null;
            KaviPerson person = speakerPerson;
            return person && person.lookLife ? person.lookLife : speaker.GetComponentInChildren<Character_Look>(includeInactive: true);
        }
    }

    private void SpeakerStart()
    {
        if (!speaker) return;
        Character_Look look = speakerLook;
        if (look)
        {
            wasTimeRandomLook = look.offTimeLookRandom;
            look.offTimeLookRandom = true;
            if (lookOnPlayer)
            {
                wasLookObject = look.lookObject;
                look.LookOnPlayer();
            }
        }
        SpeakerFace(emotionStart);
    }

    private void SpeakerFinish()
    {
        if (!speaker) return;
        Character_Look look = speakerLook;
        if (look)
        {
            look.offTimeLookRandom = wasTimeRandomLook;
            if (lookOnPlayer && wasLookObject) look.LookOnObject(wasLookObject);
        }
        SpeakerFace(emotionFinish);
    }

    private void SpeakerFace(EmotionType emotion)
    {
        if (emotion == EmotionType.none) return;
        KaviPerson person = speakerPerson;
        if (person) person.FaceEmotionType(emotion);
    }
}
