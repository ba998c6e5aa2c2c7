/*
 * Tests the JSON Serializer and Deserializer and the binary ByteArray. Pet and its subclass Hound
 * carry the field kinds at stake, and a type tag lets a Hound come back as one when a Pet is asked
 * for; PetCreator takes over the building of Pet. The text is not strict JSON, since a null list
 * item is written as undefined.
 */
using System.Text.Json;

namespace Brackenhold.Core.Tests;

public sealed class SerializationTests
{
    [Fact]
    public void FieldsAreWrittenInOrderWithoutTheNullOnes()
    {
        var pet = new Pet { age = 1, name = "é\"\n", tricks = ["sit", null] };
        Assert.Equal("""{"age":1,"name":"\u00e9\"\n","tricks":["sit",undefined]}""", Serializer.Serialize(pet));
        Assert.Equal(
            "{\n  \"age\": 2,\n  \"tricks\": [\n    \"sit\"\n  ]\n}",
            Serializer.Serialize(new Pet { age = 2, tricks = ["sit"] }, prettyPrint: true));
        // With type info on, the tag comes first and Hound's own fields come before those of Pet.
        Assert.StartsWith(
            $$"""{"$type":"{{typeof(Hound).FullName}}, Brackenhold.Core.Tests","mood":""",
            Serializer.Serialize(new Hound(), true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGraphIsReadBackAsItWas(bool pretty)
    {
        // These values are easily lost: undefined and NaN inside a string, a float near 7e-26, and
        // ulong and decimal digits beyond what a double holds.
        var hound = new Hound
        {
            name = "undefined \\\" NaN",
            tricks = [null, "\u0001"],
            mood = AppMode.Release,
            weights = [0.1f, 7.038531e-26f, float.NegativeInfinity, float.NaN],
            chip = ulong.MaxValue,
            price = 1234567890.123456789012m,
            pups = new() { [FieldType.Int] = new Hound { Coat = Color.Red }, [FieldType.Bool] = null },
        };
        var json = Serializer.Serialize(hound, true, pretty, true);
        // Asking for Pet gives a Hound through the tag. Coat sits in a private backing field, so
        // private fields must be read too.
        var read = Assert.IsType<Hound>(new Deserializer(includePrivateFields: true).Deserialize(typeof(Pet).FullName!, json));
        Assert.Equal(Color.Red, Assert.IsType<Hound>(read.pups![FieldType.Int]).Coat);
        Assert.Equal(json, Serializer.Serialize(read, true, pretty, true));
        Assert.Equal(hound.weights, read.weights);
    }

    [Fact]
    public void ATypeTagCannotNameAStrangerAndACycleIsAnError()
    {
        const string Stranger = """{"$type": "System.Text.StringBuilder"}""";
        // StringBuilder is no Pet, so this throws; asked for object, the same tag is not followed
        // and a dictionary comes back.
        Assert.Throws<JsonException>(() => new Deserializer().Deserialize<Pet>(Stranger));
        Assert.IsType<Dictionary<string, object?>>(new Deserializer().Deserialize<object>(Stranger));

        var hound = new Hound();
        hound.pups = new() { [FieldType.Int] = hound };
        Assert.Throws<InvalidOperationException>(() => Serializer.Serialize(hound));
        Assert.StartsWith("unsupport type: ", Assert.ThrowsAny<Exception>(() => Serializer.Serialize(() => { })).Message);
    }

    [Fact]
    public void ACreatorIsGivenItsMembersAndThoseAroundIt()
    {
        var deserializer = new Deserializer();
        deserializer.RegisterCreator(new PetCreator());
        var read = deserializer.Deserialize<GameData<Pet>>("""{"owner": "Ann", "gameData": [{"years": 3}]}""");
        Assert.True(read?.gameData is [{ name: "Ann", age: 3 }]);
    }

    [Fact]
    public void NumbersAreBigEndianAndReadBackSignedOrNot()
    {
        var bytes = new ByteArray();
        bytes.WriteInt(1);
        bytes.WriteString("é");
        bytes.WriteDouble(-2);
        bytes.WriteShort(-2);
        bytes.WriteInt8(-1);
        // The text's length prefix counts UTF-8 bytes, so é has 2.
        Assert.Equal("00000001" + "0002C3A9" + "C000000000000000" + "FFFE" + "FF", Convert.ToHexString(bytes.Buffer));
        Assert.Equal((1, "é", -2.0), (bytes.ReadInt32(), bytes.ReadUTFBytes(bytes.ReadUShort()), bytes.ReadDouble()));
        // Three bytes are left and four are needed. The failed read must not move the position, as
        // the next line reads those same bytes.
        Assert.Throws<ArgumentOutOfRangeException>(() => bytes.ReadInt32());
        Assert.Equal([0xFFFE, -1], [bytes.ReadUShort(), (int)bytes.ReadInt8()]);
    }

    [Fact]
    public void ATextTooLongForItsLengthIsRefusedWhole()
    {
        var bytes = new ByteArray();
        // 32768 times two bytes is 65536, one more than the prefix can hold. Nothing may be
        // written, or the first length read below would be wrong.
        Assert.Throws<ArgumentOutOfRangeException>(() => bytes.WriteString(new('é', 32768)));
        bytes.WriteString(new('a', 65535));
        Assert.Equal(bytes.Length - 2, bytes.ReadUShort());
    }

    public class Pet
    {
        public int age;
        public string? name;
        public List<string?>? tricks;
    }

    public sealed class Hound : Pet
    {
        public AppMode mood;
        public float[]? weights;
        public ulong? chip;
        public decimal price;
        public Dictionary<FieldType, Pet?>? pups;

        public Color Coat { get; init; }
    }

    sealed class PetCreator : Deserializer.CustomCreator
    {
        public override Type TypeToCreate() => typeof(Pet);

        /// <summary>
        /// parentSrc is the object around the list, here the one with owner; src is the row with
        /// years.
        /// </summary>
        public override object Create(Dictionary<string, object?> src, Dictionary<string, object?>? parentSrc) =>
            new Pet { name = (string?)parentSrc?["owner"], age = Convert.ToInt32(src["years"]) };
    }
}
