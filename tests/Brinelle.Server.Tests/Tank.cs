using Brinelle.Server.Aquariums;

namespace Brinelle.Server.Tests;

/// <summary>A tank of guppies, in the very form that the game sends: quoted numbers, a fraction of food, no time zone.</summary>
public sealed record Tank(Guid Id, Guid[] Fish, int Privacy = 0)
{
    private const string Guppy = "fff59fc6-355b-563c-869c-5bc69158f81e";

    /// <summary>A tank with as many fish as one may hold: some hundred kilobytes.</summary>
    public static Tank Full() =>
        new(Guid.NewGuid(), [.. Enumerable.Range(0, AquariumRecord.MaxContents).Select(_ => Guid.NewGuid())]);

    public static string FishJson(Guid id) => $$"""
        {"id":"{{id}}","ageInMinutes":45.5,"health":100,"food":62.25,"typeId":"{{Guppy}}",
        "lastUpdatedAt":"2026-05-13T10:00:00.0000000","lastCollectedPaymentFishAge":"30.5","variant":"0","givenName":"Bo",
        "fishGenetics":{"size":0,"metabolism":0.5,"fertility":0,"fortune":0},"badges":""}
        """;

    public static string DecorationJson(Guid id) => $$"""
        {"id":"{{id}}","position":{"x":1,"y":0,"z":-2.5},"rotation":{"x":0,"y":90,"z":0},"scale":{"x":1,"y":1,"z":1},
        "typeId":"{{Guid.Empty}}"}
        """;

    public string ToJson() => $$"""
        {"id":"{{Id}}","lastCleanedAt":"2026-05-13T10:00:00.0000000","lightId":"1","soilId":"2","backgroundId":"3",
        "capacityLevel":"0","privacySetting":"{{Privacy}}","dirtiness":"12",
        "fishDataList":[{{string.Join(',', Fish.Select(FishJson))}}],"decorationDataList":[]}
        """;
}
