/*
 * Checks the text view of a component's data, through which fields are read and set and methods
 * are called by typed text. DataField.Of and DataMethod.Of list the members of a type, and
 * TrySetText and TryInvoke turn a text into a value. A text that is refused gives false, with a
 * reason, and leaves the object unchanged. Most tests work on a plain FieldSample without an
 * engine; only the Rigidbody test needs one.
 */
namespace Engine.Tests;

public class DataFieldTests
{
    /// <summary>
    /// Has one field for each kind of value under test, in the order the first test expects. A
    /// private field joins the list through Serialized, and a public one stays out through
    /// NonSerialized.
    /// </summary>
    public sealed class FieldSample : Behaviour
    {
        public int count;
        public float speed;
        public bool on;
        public string label = "";
        public Vector3 offset;
        public Quaternion turn = Quaternion.Identity;
        public Color tint;
        public WrapMode wrap;
        public long big;
        public GameObject? target;
        [Serialized] private float hidden = 1f;
        [NonSerialized] public int scratch;

        public float Hidden => hidden;

        public void Add(int amount) => count += amount;

        public void Fail() => throw new InvalidOperationException("no");

        public void Pair(int a, int b) { }
    }

    /// <summary>
    /// Single makes a missing or doubled name fail here and not later with a confusing value.
    /// </summary>
    private static DataField Field(string name) => DataField.Of(typeof(FieldSample)).Single(field => field.name == name);

    [Fact]
    public void TheFieldsAreThoseThatSceneFilesSet()
    {
        string[] names = [.. DataField.Of(typeof(FieldSample)).Select(field => field.name)];
        Assert.Contains("enabled", names);
        // Compares only the last eleven names, because inherited fields such as "enabled" come
        // before the type's own.
        Assert.Equal(["count", "speed", "on", "label", "offset", "turn", "tint", "wrap", "big", "target", "hidden"], names[^11..]);
        // Object references and long values are listed but cannot be edited as text.
        Assert.Equal([false, false], new[] { Field("target").isEditable, Field("big").isEditable });
    }

    /// <summary>
    /// Numbers may have blanks around them and a comma as decimal sign, so "2,5" reads as 2.5,
    /// while a string keeps its blanks. A vector may stand in brackets, a rotation is given as
    /// three angles in degrees, and a colour without alpha becomes opaque: "0, 1, 0" shows as
    /// #00FF00FF.
    /// </summary>
    [Theory]
    [InlineData("count", " 12 ", "12")]
    [InlineData("speed", "2,5", "2.5")]
    [InlineData("on", "True", "True")]
    [InlineData("label", " as typed ", " as typed ")]
    [InlineData("offset", "1, -2, 0.5", "1, -2, 0.5")]
    [InlineData("offset", "[1, 2, 3]", "1, 2, 3")]
    [InlineData("turn", "0, 90, 0", "0, 90, 0")]
    [InlineData("tint", "#FF000080", "#FF000080")]
    [InlineData("tint", "0, 1, 0", "#00FF00FF")]
    [InlineData("wrap", "Loop", "Loop")]
    [InlineData("hidden", "4", "4")]
    public void ATextIsReadAsTheSceneFormatReadsValues(string name, string text, string shown)
    {
        var sample = new FieldSample();
        // The error is passed on as the assertion's message, so a failing case says why the text
        // was refused.
        Assert.True(Field(name).TrySetText(sample, text, out string error), error);
        Assert.Equal(shown, Field(name).GetText(sample));
    }

    /// <summary>
    /// Covers wrong formats and numbers out of range. 1e39 fits a double but exceeds the largest
    /// float, about 3.4e38, and 1e400 exceeds a double as well. An enum does not take its number,
    /// and "big" refuses even a well-formed 3 because it is not editable.
    /// </summary>
    [Theory]
    [InlineData("count", "1.5")]
    [InlineData("count", "many")]
    [InlineData("speed", "")]
    [InlineData("on", "yes")]
    [InlineData("offset", "1, 2")]
    [InlineData("tint", "#GG0000")]
    [InlineData("wrap", "3")]
    [InlineData("big", "3")]
    [InlineData("speed", "Infinity")]
    [InlineData("speed", "1e39")]
    [InlineData("speed", "1e400")]
    [InlineData("speed", "NaN")]
    [InlineData("offset", "0, Infinity, 0")]
    [InlineData("offset", "1e39, 0, 0")]
    public void ATextThatDoesNotReadChangesNothingAndSaysWhy(string name, string text)
    {
        // Nearly all of these differ from the type's defaults, so a failed read that reset a field
        // would show.
        var sample = new FieldSample { count = 7, speed = 1f, on = true, offset = Vector3.One, tint = Color.White, wrap = WrapMode.Clamp };
        Assert.False(Field(name).TrySetText(sample, text, out string error));
        Assert.NotEqual("", error);
        Assert.Equal((7, 1f, true, Vector3.One, Color.White, WrapMode.Clamp, 0L),
            (sample.count, sample.speed, sample.on, sample.offset, sample.tint, sample.wrap, sample.big));
    }

    /// <summary>
    /// Zero and minus one are well-formed numbers, so here the refusal depends on what a mass may
    /// be and not on the text's format.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("Infinity")]
    public void AValueTheComponentRefusesLeavesItAsItWasAndSaysWhy(string text)
    {
        using var engine = new TestEngine();
        Rigidbody body = new GameObject().AddComponent<Rigidbody>();
        body.mass = 2f;
        DataField mass = DataField.Of(typeof(Rigidbody)).Single(field => field.name == "mass");

        Assert.False(mass.TrySetText(body, text, out string error));

        Assert.Equal(2f, body.mass);
        Assert.NotEqual("", error);
    }

    [Fact]
    public void AMethodIsCalledWithNothingOrOneTypedValue()
    {
        var sample = new FieldSample();
        // Leaves out the methods inherited from the base classes. The indexes used below rely on
        // the order that the next line checks.
        DataMethod[] methods = [.. DataMethod.Of(typeof(FieldSample)).Where(method => method.declaringType == typeof(FieldSample))];
        Assert.Equal(["Void Add(Int32)", "Void Fail()", "Void Pair(Int32, Int32)"], methods.Select(method => method.description));
        Assert.True(methods[0].TryInvoke(sample, "3", out _));
        Assert.False(methods[0].TryInvoke(sample, "three", out _));
        // One text cannot fill two parameters, so the call is refused and not made.
        Assert.False(methods[2].TryInvoke(sample, "1", out _));
        Assert.Equal(3, sample.count);
        // An exception from the method itself comes out with its own type: it is neither wrapped
        // nor turned into a false result.
        Assert.Throws<InvalidOperationException>(() => methods[1].TryInvoke(sample, "", out _));
    }
}
