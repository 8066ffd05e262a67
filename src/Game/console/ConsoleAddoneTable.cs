/// <summary>The button of one console add-on: opens its tool window.</summary>
public class ConsoleAddoneTable : Behaviour
{
    public int index;

    [NonSerialized] public ConsoleAddone scrca;

    public void Click() => scrca.ClickAddone(index);
}
