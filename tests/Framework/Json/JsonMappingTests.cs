/*
 * Checks how typed objects and JSON text are mapped onto each other through Json.SerializeToString
 * and Json.DeserializeFromString. The private classes at the bottom are the fixtures: Car puts one
 * marker or one kind of value on each field, inherits a field from Vehicle and holds a Wheel
 * behind an interface. The tests then cover the full round trip, forgiving reads, and the limits
 * on which types a text may name for creation.
 */
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class JsonMappingTests : ConfiguredTest
{
    private const string WheelType = "Tavrel.Tests.JsonMappingTests+Wheel, Vaulters.Framework.Tests";

    private interface IPart;

    [Fact]
    public void Fields_are_chosen_named_and_written_by_their_markers_and_read_back()
    {
        // The part field is declared as IPart, so its text has to name the concrete type, and
        // reading back creates a Wheel only because it is catalogued here.
        ReflectionUtility.CatalogueTypes(typeof(Wheel));
        const string text = $$"""
            {"secret":2,"n":"x","initial":65,"day":1,"namedDay":"Friday","quoted":"1.5","built":"2030-06-01T12:00:00",
            "grid":[[1,2],[3,4]],"prices":{"Monday":0.1},"part":{"core_InstanceType":"{{WheelType}}","size":17},"inherited":true}
            """;
        // The literal is broken over two lines for reading only, while the serializer writes a
        // single line.
        var compact = text.ReplaceLineEndings("");
        var blank = new Car { grid = null, prices = null, part = null };

        Assert.Equal(compact, Json.SerializeToString(new Car()));
        Assert.Contains("\"grid\":null", Json.SerializeToString(blank));
        // Every value must differ from Car's initializers, or a field that was never read would
        // still pass. Replacing '2' by '3' also turns T12 into T13, which the last step makes T14,
        // so the order of the calls matters.
        var changed = compact.Replace('2', '3').Replace("Friday", "Sunday").Replace("17", "18").Replace("65", "66").Replace("T13", "T14");
        Assert.Equal(changed, Json.SerializeToString(Json.DeserializeFromString<Car>(changed)));
    }

    [Fact]
    public void Reading_forgives_unknown_keys_and_zeroes_what_does_not_convert()
    {
        var car = Json.DeserializeFromString<Car>("""
            {"name":"by field name","unknown":{"a":1},"quoted":"fast","day":7,"hidden":9,"prices":null,"grid":5,"built":{},"part":{}}
            """)!;

        // A failed conversion gives zero, not the initializer: quoted becomes 0, not 1.5. The
        // unmapped hidden keeps its 1, and day takes 7 although the enum has no such member.
        Assert.Equal(("by field name", 0f, (DayOfWeek)7, 1, default(DateTime)), (car.name, car.quoted, car.day, car.hidden, car.built));
        Assert.All(new object?[] { car.prices, car.grid, car.part }, Assert.Null);
        AssertLogged(LogLevel.Error, "Can't parse and match type for field: quoted with value 'fast'");
    }

    [Fact]
    public void A_number_read_into_a_character_is_its_code() =>
        Assert.Equal(['\t', '9', 'A', 'A'], Json.DeserializeFromString<char[]>("""[9,"9",65,"A"]""")!);

    [Fact]
    public void A_list_keeps_its_order_when_it_mixes_scalars_and_objects() => Assert.Equal(
        """[{"a":"1"},"2",["3"],null]""", Json.SerializeToString(Json.DeserializeFromString<List<object>>("""[{"a":1},2,[3],null]""")));

    /// <summary>
    /// A refused name raises no error: the object is read as a plain dictionary instead. The last
    /// row is not even a well-formed type name.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData(WheelType)]
    [InlineData("[[")]
    public void An_instance_type_outside_the_catalogue_is_not_created(string name) =>
        Assert.IsType<Dictionary<string, object>>(Json.DeserializeFromString<object>($$"""{"core_InstanceType":"{{name}}"}"""));

    [Fact]
    public void A_catalogued_instance_type_must_fit_the_place() =>
        Assert.IsType<Wheel>(Json.DeserializeFromString<Wheel>("""{"core_InstanceType":"Tavrel.Semaphore"}"""));

    private class Vehicle
    {
        public bool inherited = true;
    }

    private sealed class Wheel : IPart
    {
        public int size = 17;
    }

    private sealed class Car : Vehicle
    {
        [DontSerializeToJson] public int hidden = 1;
        [NonSerialized] public int passing = 1;
        public Action callback = () => { };
        [SerializeToJson] internal int secret = 2;
        [SerializeToJsonAs("n")] public string name = "x";
        public char initial = 'A';
        public DayOfWeek day = DayOfWeek.Monday;
        [SerializeToJsonAsString] public DayOfWeek namedDay = DayOfWeek.Friday;
        [SerializeToJsonAsString] public float quoted = 1.5f;
        public DateTime built = new(2030, 6, 1, 12, 0, 0);
        public int[,]? grid = { { 1, 2 }, { 3, 4 } };
        public Dictionary<DayOfWeek, double>? prices = new() { [DayOfWeek.Monday] = 0.1 };
        public IPart? part = new Wheel();
    }
}
