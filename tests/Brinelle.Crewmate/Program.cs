using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Brinelle.Crewmate;

// The game without a window, in a process of its own and at the pace of real time: Brinelle.Crewmate NAME SERVER [older],
// where the SERVER "own" has the game host one itself.
// It plays on between orders, and ends with its standard input.
var orders = new BlockingCollection<string>();
new Thread(ReadOrders) { IsBackground = true }.Start();

using var player = new Deckhand(args[0], args[1], args is [_, _, "older"]);
while (!orders.IsCompleted)
{
    if (orders.TryTake(out var line))
        Console.WriteLine(JsonSerializer.Serialize(Obey(JsonSerializer.Deserialize<Order>(line)!)));

    player.PlayFrame();
}

void ReadOrders()
{
    while (Console.ReadLine() is { } line)
        orders.Add(line);

    orders.CompleteAdding();
}

object? Obey(Order order)
{
    var method = typeof(ICrewmate).GetMethod(order.Method)!;
    var arguments = order.Arguments.Zip(method.GetParameters(), (value, parameter) => value.Deserialize(parameter.ParameterType));
    return method.Invoke(player, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
}
