// A soft round shadow, for a flat blended square laid just above the ground.

uniform vec4 _BaseColor = vec4(0.02, 0.1, 0.2, 0.4);

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    float shade = saturate(1.0 - dot(fromMiddle, fromMiddle));
    finish(fogged(_BaseColor.rgb), _BaseColor.a * vColor.a * shade * shade);
}

#endif
