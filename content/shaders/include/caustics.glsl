// The net of light that ripples throw on whatever lies under them. TankLighting supplies both values; elsewhere there is none.

uniform sampler2D _WaterPatterns;  // tiles; red is the net, green soft blotches, blue fine grain
uniform vec4 _CausticColor = vec4(0.0);

// Slanted, so that upright faces show the net too, in place of streaks.
vec2 causticPoint(vec3 world) { return (world.xz + world.y * vec2(0.25, 0.8)) * vec2(0.062, 0.05); }

float causticNet(vec2 point, float drift)
{
    vec2 ripple = sin(point.yx * 34.0 + uTime * vec2(0.9, 0.7) * drift) * 0.012;
    return textureLod(_WaterPatterns, point + ripple + uTime * drift * vec2(0.009, 0.005), 0.0).r;
}
