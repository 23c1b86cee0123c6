// For a blended square on the water under something afloat: its shadow, and rings of foam spreading from it.

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    float reach = length(fromMiddle) + sin(fromMiddle.y * 13.0 + uTime * 2.0) * 0.012;
    float spreading = fract(uTime * 0.35);
    float ring = saturate(1.6 - abs(reach - mix(0.62, 0.95, spreading)) * 55.0) * 4.0 * spreading * (1.0 - spreading) * 0.5;
    float shade = saturate((0.8 - reach) * 5.0) * 0.3;
    finish(mix(vec3(0.02, 0.12, 0.25), vec3(1.0), ring / (ring + shade + 0.001)), max(ring, shade));
}

#endif
