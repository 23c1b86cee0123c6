namespace Brinelle.Game.Creatures;

/// <summary>What passing time does to a fish's record: it ages, digests its food, and starves once that has run out.</summary>
/// <param name="FoodPerMinute">The food that a minute uses up.</param>
/// <param name="HealthPerMinute">The health that a minute without food costs.</param>
public readonly record struct Metabolism(float FoodPerMinute, float HealthPerMinute)
{
    public void Apply(FishData fish, FishType species, float minutes)
    {
        fish.AgeInMinutes += minutes;
        if (!species.GetsHungry)
        {
            fish.Food = FishData.FullFood;
            return;
        }

        var starvedMinutes = minutes - MinutesOfFood(fish.Food);
        fish.Food = MathF.Max(0f, fish.Food - minutes * FoodPerMinute);
        if (starvedMinutes > 0f && fish.IsAlive)
            fish.Health = MathF.Max(0f, fish.Health - starvedMinutes * HealthPerMinute);
    }

    private float MinutesOfFood(float food) => food <= 0f ? 0f : FoodPerMinute > 0f ? food / FoodPerMinute : float.MaxValue;
}
