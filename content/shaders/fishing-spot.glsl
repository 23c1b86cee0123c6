// A shimmering patch of water in its tier's colour, with rings spreading over it.

uniform vec4 _BaseColor = vec4(1.0);

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    float angle = atan(fromMiddle.y, fromMiddle.x);
    float reach = length(fromMiddle) + sin(angle * 13.0 + uTime * 2.2) * 0.007;
    float inside = saturate((0.95 - reach) * 4.0);
    float rings = saturate(abs(fract(reach * 3.0 - uTime * 0.5) * 2.0 - 1.0) * 7.0 - 5.3) * inside * reach;
    float rim = saturate(1.7 - abs(reach - 0.8) * 34.0) * (0.75 + 0.25 * sin(angle * 3.0 - uTime * 2.5));
    float glow = inside * (0.5 + 0.5 * reach + 0.07 * sin(uTime * 2.4));
    vec3 color = mix(_BaseColor.rgb, vec3(1.0), max(max(rings, rim * 0.8), 0.45 - reach * 0.7));
    finish(color, max(glow, max(rings, rim)));
}

#endif
