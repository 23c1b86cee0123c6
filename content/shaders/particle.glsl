// A particle's sprite in its colour. Fog thins it out, which suits glowing and covering ones alike.

uniform sampler2D _BaseMap;

#ifdef VERTEX

void main()
{
    placeInWorld(aPosition, -uCameraForward);
    vColor.a *= 1.0 - 0.6 * fogAmountAt(aPosition);
}

#else

void main()
{
    vec4 color = vColor * texture(_BaseMap, vUv);
    finish(color.rgb, color.a);
}

#endif
