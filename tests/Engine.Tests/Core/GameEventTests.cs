namespace Engine.Tests;

public class GameEventTests : TestEngine
{
    [Fact]
    public void PersistentCallsRunInOrderBeforeListenersPastFailuresAndDestroyedTargets()
    {
        Receiver receiver = new GameObject().AddComponent<Receiver>(), gone = new GameObject().AddComponent<Receiver>();
        var gameEvent = new GameEvent<float>();
        gameEvent.AddListener(value => receiver.calls.Add($"listener {value}"));
        gameEvent.AddPersistentCall(receiver, "Take", 3);
        gameEvent.AddPersistentCall(receiver, "Fail");
        gameEvent.AddPersistentCall(gone, "Fail");
        gameEvent.AddPersistentCall(receiver, "Take");
        gameEvent.AddPersistentCall(receiver, "Take", "text");
        gameEvent.AddPersistentCall(receiver, "Counted", true);
        gameEvent.AddPersistentCall(receiver, "enabled", false);
        Object.Destroy(gone);

        gameEvent.Invoke(0.5f);

        Assert.Equal(["int 3", "float 0.5", "string text", "counted True", "listener 0.5"], receiver.calls);
        Assert.False(receiver.enabled);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AListenerMayRemoveItselfWhileBeingCalled()
    {
        var gameEvent = new GameEvent();
        int once = 0, always = 0;
        gameEvent.AddListener(Once);
        gameEvent.AddListener(() => always++);

        gameEvent.Invoke();
        gameEvent.Invoke();

        Assert.Equal((1, 2), (once, always));

        void Once()
        {
            once++;
            gameEvent.RemoveListener(Once);
        }
    }

    private sealed class Receiver : Behaviour
    {
        public readonly List<string> calls = [];

        public void Take(int value) => calls.Add($"int {value}");

        public void Take(float value) => calls.Add($"float {value}");

        public void Take(string value) => calls.Add($"string {value}");

        public int Counted(bool value)
        {
            calls.Add($"counted {value}");
            return calls.Count;
        }

        private void Fail() => throw new InvalidOperationException(name);
    }
}
