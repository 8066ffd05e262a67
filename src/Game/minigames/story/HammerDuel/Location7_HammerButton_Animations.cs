/// <summary>The clips of both sides of the hammer duel.</summary>
[Serializable]
public class Location7_HammerButton_Animations
{
    public Time_Events kaviButtonDown, kaviButtonDownStop, kaviButtonTakeHammer, kaviButtonTakeHammerPlayerBed, kaviStartHold;

    public ObjectAnimationPlayer playerButtonDown, playerButtonDownStop, playerButtonTakeHammer, playerButtonCancel, playerStartHold,
        playerKickMe;
}
