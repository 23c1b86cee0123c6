using System.Text.Json;

namespace Brinelle.Crewmate;

/// <summary>A call of an <see cref="ICrewmate"/> method, as one line of JSON. The answer is the next line back.</summary>
internal sealed record Order(string Method, JsonElement[] Arguments);
