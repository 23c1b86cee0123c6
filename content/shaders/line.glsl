// A line or trail. _Softness is the share of its width that fades towards the edges.

uniform float _Softness = 0.4;

#ifdef VERTEX

void main() { placeInWorld(aPosition, -uCameraForward); }

#else

void main()
{
    float fromEdge = 1.0 - abs(vUv.y * 2.0 - 1.0);
    finish(fogged(vColor.rgb), vColor.a * saturate(fromEdge / max(_Softness, 0.001)));
}

#endif
