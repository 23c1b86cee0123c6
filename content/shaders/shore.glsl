// The ground of a coast: a wet edge, a beach, a bank and a top. Its uv's x is the distance inland.

#include "include/coast.glsl"

uniform vec4 _Wet = vec4(1.0);
uniform vec4 _Beach = vec4(1.0);
uniform vec4 _Bank = vec4(1.0);
uniform vec4 _Top = vec4(1.0);
uniform vec4 _Patches = vec4(1.0);
uniform vec4 _Bands = vec4(0.8, 4.0, 5.0, 0.0);  // how far inland the wet edge, the beach and the bank end

#ifdef VERTEX

void main()
{
    place(aPosition, aNormal);
    vColor.rgb = lightOn(vNormal) * 0.9;
}

#else

void main()
{
    vec3 pattern = patternAt(vWorld.xz * 0.04);
    float inland = vUv.x;
    float fringe = inland + (pattern.g - 0.5) * 0.9 + pattern.r * 0.3;
    vec3 top = mix(_Top.rgb, _Patches.rgb, beyond(0.56, 0.03, pattern.g));
    vec3 color = mix(_Wet.rgb, _Beach.rgb, beyond(_Bands.x + sin(uTime * 1.07) * 0.15, 0.35, inland));
    color = mix(color, _Bank.rgb, beyond(_Bands.y, 0.2, inland));
    color = mix(color, top, beyond(_Bands.z, 0.15, fringe));
    finish(fogged(shadowed(color * vColor.rgb * (0.975 + pattern.b * 0.05), vWorld.xz)), 1.0);
}

#endif
