// The paint that the plain surfaces start from: vertex colour times _BaseColor, and the main texture where one is set.

uniform vec4 _BaseColor = vec4(1.0);
uniform sampler2D _BaseMap;

#ifndef VERTEX

vec4 basePaint()
{
    vec4 base = vColor * _BaseColor;
#ifdef HAS_BaseMap
    base *= texture(_BaseMap, vUv);
#endif
    return base;
}

#endif
