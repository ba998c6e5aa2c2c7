/*
 * Checks reflection helpers for member access, type lookup, construction and deep copying on small
 * private types made for the purpose. Failed access, lookup or construction is logged and gives
 * null, so those tests compare the rig's error list along with the result; deep copying throws
 * instead. The static using makes the helpers callable without a class name, while ClassHelper
 * calls stay qualified because its GetChildTypes behaves differently.
 */
using GameEngine;
using static Wrn.Framework.Utils.ReflectionUtils;

namespace Brackenhold.Auxiliary.Tests;

public sealed class ReflectionUtilsTests : IDisposable
{
    readonly Rig rig = new();

    interface IMarked;

    class Animal : IMarked;

    class Bird : Animal;

    sealed class Fish : Animal;

    sealed class Wren : Bird;

    /// <summary>
    /// Mixes a constant, public, private and static fields, and properties that lack a getter, lack
    /// a setter or throw, so each kind of access has a target.
    /// </summary>
    sealed class Box
    {
        public const int Limit = 3;

        public int size = 1;
        public string? label = null;

        static int made = 5;
        int secret = 2;

        public int Secret { get => secret; set => secret = value; }
        public int Broken => throw new FormatException("broken");
        public int Sink { set => secret = value; }

        static int Made() => made;

        /// <summary>
        /// The two overloads share a name and differ in parameter type, so the argument has to
        /// decide between them.
        /// </summary>
        int Add(ref int total) => total += secret;

        string Add(string text) => text + secret;
    }

    sealed record Easy(string? Text);

    /// <summary>
    /// Refuses a null pet but takes a null name, so construction with nulls fails and a second
    /// attempt with real values is needed.
    /// </summary>
    sealed class Picky(Animal pet, string name)
    {
        public Animal Pet { get; } = pet ?? throw new ArgumentNullException(nameof(pet));
        public string Name => name;
    }

    /// <summary>
    /// Needs an instance of itself, so creating default arguments for it would never end.
    /// </summary>
    sealed class Ouroboros(Ouroboros tail)
    {
        public Ouroboros Tail { get; } = tail ?? throw new ArgumentNullException(nameof(tail));
    }

    sealed class Node
    {
        public int value;
        public int[] numbers = [];
        public List<Node> children = [];
        public Dictionary<string, Node> named = [];

        public Node? Next { get; set; }
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ReachesPrivateAndStaticMembersByName()
    {
        var (type, box) = (typeof(Box), new Box());
        SetFieldInfo(type, box, "secret", 10);
        Assert.Equal(10, GetPropertyInfo(type, box, "Secret"));
        SetPropertyInfo(type, box, "Sink", 20);
        Assert.Equal(20, GetFieldInfo(type, box, "secret"));

        object?[]? none = null, number = [1], text = ["x"];
        // A null target addresses a static member.
        SetFieldInfo(type, null, "made", 6);
        Assert.Equal(6, InvokMethod(type, null, "Made", ref none));
        // The string argument picks the overload that appends secret, now 20, to the text.
        Assert.Equal("x20", InvokMethod(type, box, "Add", ref text));
        // Adds 20 to 1. The parameter is a ref, so the sum also has to appear in the argument
        // array, as the next assertion checks.
        Assert.Equal(21, InvokMethod(type, box, "Add", ref number));
        Assert.Equal([21], number);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AFailedAccessIsLoggedOnceAndGivesNull()
    {
        var (type, box) = (typeof(Box), new Box());
        object?[]? none = null;
        SetPropertyInfo(type, box, "Broken", 1);
        SetFieldInfo(type, box, "size", "not a number");
        // The chain moves on only while each call gives null, so all five run, and their errors
        // appear below in this order. The last fails because a static method is asked for with an
        // instance.
        Assert.Null(GetFieldInfo(type, null, "size") ?? GetPropertyInfo(type, box, "Nothing") ?? GetPropertyInfo(type, box, "Sink")
            ?? GetPropertyInfo(type, box, "Broken") ?? InvokMethod(type, box, "Made", ref none));

        Assert.Collection(
            rig.Errors,
            error => Assert.Equal("属性不能写入：type:Box  fieldName: Broken", error),
            error => Assert.StartsWith("System.ArgumentException", error),
            error => Assert.Equal("获取失败：type:Box  fieldName: size", error),
            error => Assert.Equal("获取失败：type:Box  fieldName: Nothing", error),
            error => Assert.Equal("属性不能读取：type:Box  fieldName: Sink", error),
            error => Assert.Contains("FormatException: broken", error),
            error => Assert.Equal("获取方法失败：type:Box  methodName: Made", error));
    }

    [Fact]
    public void DataByNameGoesFromOneObjectToAnother()
    {
        var box = new Box { size = 4, Secret = 9 };
        // The constant is included, while the null label and the private members are not. Ordinal
        // order puts the capital L first.
        Assert.Equal(["Limit", "size"], GetClassOrStructData(box).Keys.Order(StringComparer.Ordinal));

        // Reading Broken throws, which accounts for the single error; the remaining data is still
        // collected and copied.
        var data = GetClassOrStructData(box, containsPropertyInfo: true);
        var copy = Assert.IsType<Box>(SetClassOrStructData(data, typeof(Box), containsPropertyInfo: true));

        Assert.Equal((4, 9), (copy.size, copy.Secret));
        Assert.Contains("broken", Assert.Single(rig.Errors));
    }

    [Fact]
    public void FindsAndNamesTypes()
    {
        // This version returns descendants at any depth, each type followed by its own children,
        // so Wren comes before Fish. The ClassHelper version below stops at direct children.
        Assert.Equal([typeof(Bird), typeof(Wren), typeof(Fish)], GetChildTypes(typeof(Animal)));
        Assert.Equal([typeof(Bird), typeof(Fish)], ClassHelper.GetChildTypes(typeof(Animal)));
        Assert.Equal(
            [typeof(Animal), typeof(Bird), typeof(Fish), typeof(Wren)], ClassHelper.GetChildTypesWithInterface(typeof(IMarked)));
        Assert.All(
            [typeof(JsonUtils), typeof(SceneObject), typeof(Uri)], type => Assert.Equal(type, GetTypeByTypeFullName(type.FullName)));
        // Both lookups give null, so the second runs too, but only Loud is logged because the
        // first one turns logging off.
        Assert.Null(GetTypeByTypeFullName("Quiet", isShowErrorLog: false) ?? GetTypeByTypeFullName("Loud"));
        Assert.Equal(["无法找到类型：Loud"], rig.Errors);
        Assert.Equal("Dictionary<String,List<Int32>>", GetTypeName4CodeFormat(typeof(Dictionary<string, List<int>>)));
    }

    [Fact]
    public void ConstructsWithNullsAndThenWithDefaultInstances()
    {
        Assert.Equal(new Easy(null), CreateDefultInstance(typeof(Easy)));
        Assert.Empty(Assert.IsType<string[]>(CreateDefultInstance(typeof(string[]))));
        Assert.Empty(rig.Errors);

        // The attempt with nulls throws and is logged once. The next one passes a new Animal and
        // an empty string, hence the empty name.
        Assert.Equal("", Assert.IsType<Picky>(CreateDefultInstance(typeof(Picky))).Name);
        Assert.StartsWith($"Type :{typeof(Picky)}\n", Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData(typeof(Ouroboros), "A reference cycle leads back to")]
    [InlineData(typeof(IMarked), "Type :")]
    [InlineData(typeof(Action), "Type :")]
    public void WhatCannotBeConstructedIsLogged(Type type, string reason)
    {
        Assert.Null(CreateDefultInstance(type));
        Assert.Contains(rig.Errors, error => error.Contains(reason));
        // Whatever the specific reason, the closing entry is the general failure message.
        Assert.Equal("创建默认实例失败！Type:" + type.FullName, rig.Errors.Last());
    }

    [Fact]
    public void ADeepCopyHasEqualContentsAndSharesNothing()
    {
        var leaf = new Node { value = 2 };
        // The same leaf is reachable in three ways, so the copy of a list, a dictionary and a
        // property can each be checked.
        var root = new Node { numbers = [1, 2], children = [leaf], named = { ["leaf"] = leaf }, Next = leaf };

        var copy = Assert.IsType<Node>(DeepCopySelf(root));
        (leaf.value, root.numbers[0]) = (-1, -1);

        Assert.Equal([1, 2], copy.numbers);
        Assert.Equal((2, 2, 2), (Assert.Single(copy.children).value, copy.named["leaf"].value, copy.Next?.value));
        Assert.Equal(root.numbers, DeepCopySelf(root.numbers));
    }

    [Fact]
    public void ADeepCopyRefusesACycleAndSurvivesAnEndlessChain()
    {
        var node = new Node();
        // The node is its own child, the shortest possible cycle.
        node.children.Add(node);
        Assert.Contains("cycle", Assert.Throws<InvalidOperationException>(() => DeepCopySelf(node)).Message);

        // The chain has no cycle but is 100,000 links deep. Copying must end in an exception that
        // can be caught, since a real stack overflow would end the whole process.
        var chain = Enumerable.Range(0, 100_000).Aggregate(new Node(), (next, _) => new() { Next = next });
        Assert.Throws<InsufficientExecutionStackException>(() => DeepCopySelf(chain));
    }
}
