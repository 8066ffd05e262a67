/// <summary>Scene events of the early chapters that tick the conditions of the peaceful mode.</summary>
public class Location4Condition : Behaviour
{
    /// <summary>The player has looked at the stove, or at the vent, while this component lived.</summary>
    [NonSerialized] public bool lookStove, lookVentil;

    public void Lookstove() => lookStove = true;

    public void Nolookstove() => Location4ChangeSide.nolookstove |= !lookStove;

    public void Lookventil() => lookVentil = true;

    public void Nolookventil() => Location4ChangeSide.nolookventil |= !lookVentil;

    public void Takemagnetfridge() => Location4ChangeSide.takemagnetfridge = true;

    public void Trysous() => Location4ChangeSide.trysous = true;

    public void Playconsole() => Location4ChangeSide.playconsole = true;
}
