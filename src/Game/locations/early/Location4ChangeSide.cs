/// <summary>The choice of the peaceful mode, which is open to a player who has met all of its conditions.</summary>
public class Location4ChangeSide : Behaviour
{
    public static bool playconsole, trysous, nolookventil, takemagnetfridge, nolookstove;
}
