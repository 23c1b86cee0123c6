// The tank's floor: dunes, ripples, grain, pebbles and caustics. It stays level wherever creatures walk.

#include "include/caustics.glsl"

uniform float _seed = 0.0;
uniform vec4 _Light = vec4(1.0);
uniform vec4 _Dark = vec4(0.8);
uniform vec4 _PebbleA = vec4(0.6);
uniform vec4 _PebbleB = vec4(0.9);
uniform float _Ripples = 1.0;
uniform float _Grain = 0.1;
uniform float _Pebbles = 0.1;     // the share of places that hold one
uniform float _PebbleSize = 1.0;
uniform float _PebbleGlow = 0.0;

varying vec2 vGround;
varying vec3 vLight;

#ifdef VERTEX

const float DunesBegin = 8.0;
const float Crest = 17.0;

float dunesAt(vec2 at) { return sin(at.x * 0.21 + sin(at.y * 0.33) * 1.3) * 0.5 + sin(at.x * 0.09 - at.y * 0.5) * 0.5; }

void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vGround = world.xz + fract(_seed * vec2(0.0137, 0.0291)) * 200.0;

    float dune = dunesAt(vGround);
    vec2 slope = vec2(dunesAt(vGround + vec2(1.0, 0.0)), dunesAt(vGround + vec2(0.0, 1.0))) - dune;
    world.y += smoothstep(DunesBegin, Crest, world.z) * (dune + 1.0) * 0.5 - max(world.z - Crest - 2.0, 0.0);

    // The level part is lit as if it rolled too.
    vec3 normal = normalize(vec3(-slope.x * 1.6, 1.0, -slope.y * 1.3));
    vLight = lightOn(normal) * 0.93 * mix(0.9, 1.0, smoothstep(-15.0, -4.0, world.z));
    placeInWorld(world, normal);
}

#else

vec3 scattered(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.103, 0.0973));
    mixed += dot(mixed, mixed.yxz + 33.33);
    return fract((mixed.xxy + mixed.yzz) * mixed.zyx);
}

float within(float inner, float outer, vec2 offset) { return 1.0 - smoothstep(inner, outer, length(offset)); }

// Pebbles are painted long, so that from the camera's low angle they seem to stand up.
vec3 withPebbles(vec3 ground, float size, float share)
{
    vec2 point = vGround / (vec2(1.0, 2.1) * size);
    point.x += abs(fract(point.y * 0.09) - 0.5) * 3.5;
    point.y += fract(floor(point.x) * floor(point.x) * 0.0371) * 7.0;
    vec3 luck = scattered(floor(point));
    float radius = 0.2 + luck.y * 0.17;
    vec2 across = (fract(point) - 0.5 - (luck.yz - 0.5) * (0.8 - radius * 2.0)) / radius;
    float present = step(luck.x, share);

    float shadow = within(0.7, 1.25, across + vec2(-0.1, 0.25)) * present;
    float cover = within(0.86, 1.0, across) * present;
    float lit = within(0.0, 1.7, across - vec2(-0.25, 0.45));
    vec3 stone = mix(_PebbleA.rgb, _PebbleB.rgb, luck.z) * (0.62 + lit * 0.5 + _PebbleGlow);
    return mix(ground * (1.0 - shadow * vec3(0.34, 0.3, 0.2)), stone, cover);
}

void main()
{
    vec3 patterns = textureLod(_WaterPatterns, vGround * vec2(0.045, 0.03), 0.0).rgb;
    float wave = vGround.y * 3.3 + vGround.x * 0.5 + sin(vGround.x * 0.8) * 0.9 + patterns.g * 9.0;
    float ripple = sin(wave + sin(wave) * 0.6) * _Ripples;
    vec3 paint = mix(_Dark.rgb, _Light.rgb, saturate(patterns.g * 0.9 + 0.2 + ripple * 0.26));
    paint *= 1.0 + (patterns.b - 0.5) * _Grain;
    paint = withPebbles(paint, _PebbleSize * 0.5, _Pebbles * (patterns.g + 0.4));
    paint = withPebbles(paint, _PebbleSize, _Pebbles * 0.6 * (1.2 - patterns.g));

    vec2 point = causticPoint(vWorld);
    float first = causticNet(point, 1.0);
    float second = causticNet(point * 0.73 + 0.4, -0.8);
    float net = first * 0.55 + second * 0.3 + first * second;
    vec3 color = paint * vLight + (paint * 0.5 + 0.3) * _CausticColor.rgb * (net * _CausticColor.a);

    // It fades sooner than what stands on it, or its far edge would cut the water like a table's.
    finish(mix(color, fogColorAt(vWorld.y + 2.0), saturate(fogAmountAt(vWorld + vec3(0.0, 0.0, 2.0)) * 1.35)), 1.0);
}

#endif
