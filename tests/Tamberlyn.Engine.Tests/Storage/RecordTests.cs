/*
 * Pins the exact JSON a record is saved as, and checks that the JSON and binary forms restore it
 * and refuse input that does not fit. The private types at the end make up the sample record: Full
 * fills it in and FullJson is its expected text, so the two must change together. Records are
 * compared by writing them to JSON again, which means that a field left out of the JSON cannot
 * make a test fail.
 */
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.Engine.Tests.Storage;

public sealed class RecordTests
{
    private const string FullJson =
        """{"name":"Tür \"3\"","mood":2,"volume":0.1,"spot":{"x":4,"y":5},"scores":[1,-2],"pets":[{"$type":"Cat","legs":4,"lives":9},"""
        + """{"$type":"Bird","legs":2}],"secret":7}""";

    private enum Mood
    {
        Calm,
        Wild = 2,
    }

    /// <summary>
    /// The secret is private to Guest, so the initializer cannot reach it and Knowing sets it
    /// afterwards.
    /// </summary>
    private static Guest Full => new Guest
    {
        name = "Tür \"3\"",
        mood = Mood.Wild,
        volume = 0.1f,
        spot = new Spot { x = 4, y = 5 },
        scores = [1, -2],
        pets = [new Cat { legs = 4, lives = 9 }, new Bird { legs = 2 }],
        link = "not saved",
    }.Knowing(7);

    [Fact]
    public void FieldsAreWrittenCompactlyInOrderWithTheBaseClassFirst() => Assert.Equal(FullJson, RecordJson.Write(Full));

    [Fact]
    public void BothFormsReadBackWhatTheyWrote()
    {
        Assert.Equal(FullJson, RecordJson.Write(RecordJson.Read<Guest>(FullJson)));
        Assert.Equal(FullJson, RecordJson.Write(RecordBinary.Read<Guest>(RecordBinary.Write(Full))));
    }

    /// <summary>
    /// None of these texts gives a saved field a new value: unknown names, unsaved fields and nulls
    /// are passed over.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"stranger":[1,{}],"link":"x"}""")]
    [InlineData("""{"name":null,"spot":null,"scores":null}""")]
    [InlineData("""{"spot":{"y":0}}""")]
    public void WhatAFileLacksKeepsItsDefault(string json) =>
        Assert.Equal(RecordJson.Write(new Guest()), RecordJson.Write(RecordJson.Read<Guest>(json)));

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"name":"cut of""")]
    [InlineData("""{"volume":"loud"}""")]
    [InlineData("""{"scores":[99999999999]}""")]
    [InlineData("""{"pets":[{"legs":1}]}""")]
    [InlineData("""{"pets":[{"$type":"Pet"}]}""")] // abstract
    [InlineData("""{"pets":[{"$type":"Guest"}]}""")] // a record, but not of the family
    [InlineData("""{"pets":[{"$type":"System.Diagnostics.Process"}]}""")]
    public void TextThatDoesNotFitIsRefused(string json) => Assert.Throws<InvalidDataException>(() => RecordJson.Read<Guest>(json));

    [Fact]
    public void BytesOfAnotherRecordAreRefused() =>
        Assert.Throws<InvalidDataException>(() => RecordBinary.Read<Cat>(RecordBinary.Write(Full)));

    private struct Spot
    {
        public int x;
        public int y;
    }

    private class Person
    {
        public string name = "Anon";
    }

    private sealed class Guest : Person
    {
        public Mood mood = Mood.Calm;
        public float volume = 0.5f;
        /// <summary>
        /// The 1 shows that a struct is filled in over its default: reading {"spot":{"y":0}} must
        /// leave x at 1, where a fresh Spot would have 0.
        /// </summary>
        public Spot spot = new() { x = 1 };
        public int[] scores = [];

        [SavedByReference]
        public List<Pet> pets = [];

        [NotSaved]
        public string? link;

        [Saved]
        private int secret;

        public int Secret => secret;

        public Guest Knowing(int value)
        {
            secret = value;
            return this;
        }
    }

    private abstract class Pet
    {
        public int legs;
    }

    private sealed class Cat : Pet
    {
        public int lives;
    }

    private sealed class Bird : Pet;
}
