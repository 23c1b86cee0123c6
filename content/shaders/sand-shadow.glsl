// Round patches that filter the sand under them. They overlap a good deal, so fog is worked out at the corners.

uniform vec4 _BaseColor = vec4(0.3, 0.4, 0.66, 0.66);

#ifdef VERTEX

void main()
{
    place(aPosition, aNormal);
    vColor.a *= _BaseColor.a * (1.0 - fogAmountAt(vWorld));
}

#else

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    finish(_BaseColor.rgb, vColor.a * smoothstep(0.0, 1.0, 1.0 - dot(fromMiddle, fromMiddle)));
}

#endif
