/// <summary>The choice of the peaceful mode, which is open to a player who has met all of its conditions.</summary>
public class Location4ChangeSide : Behaviour
{
    public static bool playconsole, trysous, nolookventil, takemagnetfridge, nolookstove;

    /// <summary>Forgets the conditions met and the pause menu's checklist, for a fresh run.</summary>
    public static void ResetData()
    {
        (playconsole, trysous, nolookventil, takemagnetfridge, nolookstove) = (false, false, false, false, false);
        GlobalGame.showHintPeacemode = false;
    }
}
