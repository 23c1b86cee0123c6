// Open water seen from above: shallows, a net of light, wavelets and surf. A skin of weed or thin ice can hug the shore.

#include "include/coast.glsl"

uniform vec4 _Shallows = vec4(1.0);
uniform vec4 _Middle = vec4(1.0);
uniform vec4 _Depths = vec4(1.0);
uniform vec4 _Light = vec4(1.0);     // the net; alpha is its strength
uniform vec4 _Wavelets = vec4(1.0);
uniform vec4 _Foam = vec4(1.0);
uniform vec4 _Skin = vec4(0.0);
uniform float _SkinReach = 3.0;
uniform float _Pace = 1.0;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

// One small double crest in each cell of a staggered grid, each swelling and fading in its own time.
float wavelet(vec2 point, float time)
{
    vec2 grid = point * vec2(1.0 / 11.0, 1.0 / 8.0) + vec2(time * 0.025, 0.0);
    grid.x += floor(grid.y) * 0.37;
    vec2 cell = floor(grid);
    vec2 luck = fract(vec2(dot(cell, vec2(0.754, 0.569)), dot(cell, vec2(0.318, 0.877))) * (cell.yx * 0.37 + 7.3));
    float age = fract(time * 0.16 + luck.x + luck.y * 3.0);
    vec2 local = (grid - cell - 0.3 - luck * 0.4) * vec2(11.0, 8.0) + vec2(0.0, age - 0.5);
    float across = abs(local.x) - 0.8;
    float thickness = 4.0 * age * (1.0 - age) * 0.3 - local.x * local.x * 0.075 - 0.06;
    return saturate((thickness - abs(local.y - across * across * 0.5)) * 9.0);
}

void main()
{
    float time = uTime * _Pace;
    vec2 point = vWorld.xz;
    vec2 ripple = sin(point.yx * vec2(0.55, 0.4) + time * vec2(1.1, 0.8));
    float blotch = patternAt(point * 0.017 + ripple * 0.003 + time * vec2(0.004, 0.002)).g;
    float net = patternAt(point * 0.027 + ripple * 0.007 - time * vec2(0.005, 0.003)).r;
    float shore = shoreDistance(point);

    float depth = shore + (blotch - 0.5) * min(shore, 8.0) * 0.9;
    vec3 color = mix(_Shallows.rgb, _Middle.rgb, saturate(depth * 0.13) * 0.75 + beyond(3.4, 0.5, depth) * 0.25);
    color = mix(color, _Depths.rgb, saturate((depth - 7.0) * 0.075) * 0.8 + beyond(10.0, 0.9, depth) * 0.14);
    color = mix(color, _Light.rgb, net * _Light.a * (0.2 + 0.8 * saturate(1.0 - depth * 0.085)));
    color = mix(color, _Wavelets.rgb, wavelet(point + ripple * 0.1, time) * _Wavelets.a * saturate(shore * 0.3 - 1.0));

    float skin = beyond(0.0, 0.2, _SkinReach * (0.2 + blotch * 1.6) - shore - net * 0.9);
    color = mix(color, _Skin.rgb, skin * _Skin.a * (1.0 - net * 0.55));

    float surf = beyond(0.82, 0.1, abs(fract(shore * 0.36 + time * 0.17 + blotch) * 2.0 - 1.0)) * saturate(1.0 - shore * 0.24);
    float lip = beyond(0.0, 0.15, 0.65 + ripple.x * 0.2 + net * 0.35 - shore);
    color = mix(color, _Foam.rgb, max(lip, surf * 0.85 * (1.0 - _Skin.a)) * _Foam.a);
    finish(fogged(shadowed(color, point + ripple * 0.12)), 1.0);
}

#endif
