/// <summary>Remembers a number and fires the entries that match it whenever it changes out loud.</summary>
public class Events_IntMemory : Behaviour
{
    public SerializableIntMemory[] _memory = [];
    public int intMemory;

    public void Set(int x)
    {
        intMemory = x;
        CheckEvent();
    }

    public void Add() => Set(intMemory + 1);

    public void Remove() => Set(intMemory - 1);

    public void SetIgnory(int x) => intMemory = x;

    public void AddIgnory() => intMemory++;

    public void RemoveIgnory() => intMemory--;

    /// <summary>Fires every entry equal to the number, in order.</summary>
    public void CheckEvent()
    {
        foreach (SerializableIntMemory entry in _memory)
            if (entry.ifInt == intMemory) entry._event.Invoke();
    }

    public void CheckEventIndex(int i)
    {
        if (i >= 0 && i < _memory.Length && _memory[i].ifInt == intMemory) _memory[i]._event.Invoke();
    }

    public class SerializableIntMemory
    {
        public int ifInt;
        public GameEvent _event = new();
    }
}
