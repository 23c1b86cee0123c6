// A soap-like skin: clear in the middle, with a rainbow rim and a glint, wobbling as it rises.

#ifdef VERTEX

void main() { place(aPosition * (1.0 + 0.04 * sin(uTime * 3.0 + aPosition.y * 5.0 + aPosition.x * 3.0)), aNormal); }

#else

void main()
{
    vec3 normal = surfaceNormal();
    float edge = 1.0 - saturate(dot(normal, toViewer(vWorld)));
    vec3 rainbow = 0.82 + 0.18 * cos(edge * 7.0 + normal.y * 3.0 + uTime + vec3(0.0, 2.1, 4.2));
    float glint = smoothstep(0.965, 0.985, dot(normal, normalize(vec3(-0.5, 0.72, -0.55))));
    finish(mix(rainbow, vec3(1.0), glint), 0.1 + edge * edge * 1.3 + glint * 0.85);
}

#endif
